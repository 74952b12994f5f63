using Underneath.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Sounds -- content/audio");
    return 2;
}

// Peaks in decibels below full scale. They leave room for the music and two effects to sound at once.
(string Name, Func<Track> Make, double Peak)[] sounds =
[
    ("BG", Music.Compose, -17),
    ("Click", Effects.Click, -9),
    ("Eraser", Effects.Rubbing, -10),
    ("TrueAnser1", Effects.Chime, -6),
    ("Win", Effects.Fanfare, -6),
    ("sfx_camera", Effects.Shutter, -6),
];

Directory.CreateDirectory(folder);
foreach (var (name, make, peak) in sounds)
{
    var track = make();
    track.Normalise(peak);
    Wav.Write(Path.Combine(folder, name + ".wav"), track);
    Console.WriteLine($"{name,-11} {track.Seconds,5:0.00} s, peak {peak,3} dB, mean {track.MeanDecibels:0.0} dB");
}
return 0;
