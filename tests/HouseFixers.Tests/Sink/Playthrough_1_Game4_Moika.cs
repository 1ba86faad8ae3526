namespace HouseFixers.Tests.Sink;

/// <summary>The sink, from the main menu to the clean, open drain on the chooser, through the child's touches alone.</summary>
public class Playthrough_1_Game4_Moika
{
    private readonly SinkGame _sink = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_sink_and_finds_it_fixed_on_the_chooser()
    {
        _sink.OpenFromMenu();

        _sink.PlayRepair();

        _sink.AssertFixedOnChooser();
    }
}
