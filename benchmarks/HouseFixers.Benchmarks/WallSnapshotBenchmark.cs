using BenchmarkDotNet.Attributes;
using HouseFixers.Frame;
using HouseFixers.Games.Room0.Wall;

namespace HouseFixers.Benchmarks;

/// <summary>
/// The wall's photo at the finish, as the child meets it: what it costs the frame that starts it
/// (the frame's drawing noted, the work handed to a spare core), and the whole of it until the
/// photo is ready (the room drawn on the CPU into the 760 × 428 snapshot by a renderer new to the
/// visit, then cut to the photo's outline). Each invocation starts from a freshly opened wall, so
/// that every snapshot is a visit's first.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class WallSnapshotBenchmark
{
    private GameSession _session = null!;
    private SceneObject _group = null!;
    private Game_Manager_0_1_Wall _wall = null!;

    [GlobalSetup]
    public void Setup()
    {
        _session = new GameSession(new GameSessionOptions { Seed = 1, Audio = new SilentAudioBackend() });
        _session.ShowScreen(nameof(EScenaType._0_Game1_Wall));
        _group = _session.Manager.ml_Scenas[(int)EScenaType._0_Game1_Wall]!;
        _wall = _group.RequireBehaviour<Game_Manager_0_1_Wall>();
    }

    /// <summary>The wall closed and opened again, which lets the last photo and its renderer go.</summary>
    [IterationSetup]
    public void OpenAgain()
    {
        _group.SetActive(false);
        _group.SetActive(true);
    }

    /// <summary>The part on the frame; the last invocation's work is finished before the next opens the wall.</summary>
    [Benchmark]
    public void OnTheFrame() => _wall.CreateTexture();

    [Benchmark]
    public void UntilReady()
    {
        _wall.CreateTexture();
        _wall.PhotoInProgress!.Wait();
    }
}
