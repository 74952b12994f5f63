namespace Underneath.Bench;

/// <summary>Runs a trial as the first launch after an install: no saved data, and nothing in the driver's shader cache.</summary>
internal static class TrialProcess
{
    public const string Flag = "--trial";

    private const string DataVariable = "BENCH_DATA_DIR", StartVariable = "BENCH_STARTED_AT";

    public static string DataDir => Environment.GetEnvironmentVariable(DataVariable)!;

    /// <summary>Since just before this process was asked for.</summary>
    public static TimeSpan Age => Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(StartVariable)!));

    public static bool Passes(Trial trial, VirtualDisplay display)
    {
        var scratch = Directory.CreateTempSubdirectory("underneath-bench-");
        try
        {
            using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Flag, trial.Name])
            {
                Environment =
                {
                    ["DISPLAY"] = display.Name,
                    ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                    ["MESA_SHADER_CACHE_DIR"] = scratch.CreateSubdirectory("shaders").FullName,
                    // Sound is mixed as usual, and then thrown away.
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                    [DataVariable] = scratch.CreateSubdirectory("data").FullName,
                    [StartVariable] = Stopwatch.GetTimestamp().ToString(),
                },
            })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
