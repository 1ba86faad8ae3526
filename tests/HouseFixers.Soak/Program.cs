/*
 * Reads the options, plays one SoakRun per seed and prints each run's findings and a summary. The
 * exit code is 0 when nothing was found, 1 when there are findings and 2 for an unknown option, so
 * a script can act on it.
 */
using HouseFixers.Soak;

// Plays the game headless with random touches, seed after seed, and reports what went wrong.
// Usage: HouseFixers.Soak [--seeds 1,2,3] [--minutes 60]   (simulated minutes per seed)
ulong[] seeds = [1, 2, 3];
double minutes = 20;
// Options come in pairs of name and value, hence the step of two.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--seeds":
            seeds = [.. args[i + 1].Split(',').Select(ulong.Parse)];
            break;
        case "--minutes":
            // Invariant culture makes 0.5 parse alike on every machine.
            minutes = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            break;
        default:
            Console.Error.WriteLine($"soak: unknown option {args[i]}; options: --seeds 1,2,3 --minutes 20");
            return 2;
    }
}

int found = 0;
foreach (ulong seed in seeds)
{
    var watch = System.Diagnostics.Stopwatch.StartNew();
    var run = new SoakRun(seed);
    IReadOnlyList<Finding> findings = run.Play(minutes);
    foreach (Finding finding in findings) Console.WriteLine("soak: FOUND " + finding);
    Console.WriteLine($"soak: seed {seed}, {minutes} simulated minutes in {watch.Elapsed.TotalSeconds:F1} s, {findings.Count} findings");
    Console.WriteLine($"soak:   {run.PlayedToTheEnd} repairs played to their end; minutes on screens: {run.TimeOnScreens()}");
    found += findings.Count;
}
Console.WriteLine(found == 0 ? "soak: passed" : $"soak: FAILED with {found} findings");
return found == 0 ? 0 : 1;
