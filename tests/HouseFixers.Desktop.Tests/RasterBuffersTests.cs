/*
 * Checks how RasterBuffers reuses pixel arrays between Rent and Return: which spare array suits a
 * request, and which spares are dropped when too much is kept.
 */
using HouseFixers.Engine;

namespace HouseFixers.Desktop.Tests;

public class RasterBuffersTests
{
    [Fact]
    public void A_returned_array_is_lent_again_for_a_picture_it_fits_without_much_waste()
    {
        var buffers = new RasterBuffers();
        Color32[] first = buffers.Rent(1000);
        buffers.Return(first);

        // 1000 colours are too few for 1001 and wastefully many for 500, but close enough for 900.
        // Once lent again, the array must not go to a second renter.
        Assert.NotSame(first, buffers.Rent(1001));
        Assert.NotSame(first, buffers.Rent(500));
        Assert.Same(first, buffers.Rent(900));
        Assert.NotSame(first, buffers.Rent(900));
    }

    [Fact]
    public void Spare_arrays_beyond_the_limit_are_let_go_the_oldest_first()
    {
        var buffers = new RasterBuffers();
        // Each array holds 3,145,728 colours; one fits under the limit as a spare, two do not.
        Color32[] old = buffers.Rent(3 << 20), recent = buffers.Rent(3 << 20);
        buffers.Return(old);
        buffers.Return(recent);

        Assert.Same(recent, buffers.Rent(3 << 20));
        Assert.NotSame(old, buffers.Rent(3 << 20));
    }
}
