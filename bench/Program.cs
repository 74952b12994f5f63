/*
 * Runs the trials named by the arguments, or all of them when there are none. The parent process
 * checks the names, opens one virtual display and has each trial measured in a child, which is
 * this same program started with the flag. The child's exit code tells the parent whether the
 * targets were met.
 */
using Underneath.Bench;

Trial[] trials =
[
    new("scratch", "", Scratching.Measure),
    .. FirstTimes.Trials,
    new("start", "", StartUp.Measure),
    new("loads", "", LevelLoads.Measure),
    new("memory", "", Memory.Measure),
    new("list", "", LevelList.Measure),
    new("minimised", "", Minimised.Measure),
];

if (args is [TrialProcess.Flag, var name])
{
    Array.Find(trials, trial => trial.Name == name)!.Measure();
    return Environment.ExitCode;
}

// A word may be a section or a full name, so both first and first/win are accepted.
if (args.FirstOrDefault(word => !trials.Any(trial => trial.IsCalled(word))) is { } unknown)
{
    var sections = string.Join(", ", trials.Select(trial => trial.Section).Distinct());
    Console.Error.WriteLine($"There is no section '{unknown}'. The sections are: {sections}");
    return 2;
}

using var display = new VirtualDisplay();
Console.WriteLine($"540 x 960 on software OpenGL, {Environment.ProcessorCount} cores. A frame's time includes its swap.");
Report.LoadAverage();
var missed = 0;
foreach (var section in trials.Where(trial => args.Length == 0 || args.Any(trial.IsCalled)).GroupBy(trial => trial.Section))
{
    Console.WriteLine($"\n{section.Key}");
    missed += section.Count(trial => !TrialProcess.Passes(trial, display));
}
Console.WriteLine(missed == 0 ? "\nEvery target is met." : $"\nTrials that missed a target: {missed}.");
Report.LoadAverage();
return missed == 0 ? 0 : 1;
