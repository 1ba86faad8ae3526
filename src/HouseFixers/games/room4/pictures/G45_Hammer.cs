using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Games.Room4.Pictures;

/// <summary>The picture's hammer: it drives the one nail into the wall and then strikes no more.</summary>
public sealed class G45_Hammer : NailHammer
{
    protected override ESound HomeSound => ESound.s_Magic_Place1;

    protected override void NailDrivenHome() => m_enabled = false;
}
