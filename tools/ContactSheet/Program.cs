/*
 * Plays the named levels, or the whole library if none is named, and saves their pictures: a strip
 * for each named level, and one sheet of the shots marked for it. The exit code is 0 if every play
 * was won, 1 if not, and 2 for an unknown name.
 */
using Underneath.ContactSheet;
using Underneath.Levels;

const int SheetTile = 300, StripTile = 500, LevelsInARow = 2;

var (folder, named) = args is ["--out", var given, .. var rest] ? (given, rest) : (Path.Combine("artifacts", "contact-sheet"), args);
if (named.Except(LevelLibrary.Names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no level '{unknown}'. Usage: ContactSheet [--out DIR] [Level1 Level2 ...]");
    return 2;
}
Directory.CreateDirectory(folder);

// Plays finish in any order, but AsOrdered keeps the library's.
var plays = LevelLibrary.Names.Where(name => named.Length == 0 || named.Contains(name))
    .AsParallel().AsOrdered().Select(Playthrough.Of).ToArray();
foreach (var play in plays)
{
    Console.WriteLine($"{play.Level}: {string.Join("\n    ", play.Notes)}");
    if (named.Length > 0 && play.Shots.Count > 0)
        Save($"{play.Level}.png", play.Shots, columns: 4, StripTile);
}
// A level played through marks three shots, so six columns seat two levels side by side.
Save("sheet.png", [.. plays.SelectMany(play => play.Shots.Where(shot => shot.IsOnSheet))], 3 * LevelsInARow, SheetTile);
return plays.All(play => play.Won) ? 0 : 1;

void Save(string file, IReadOnlyList<Shot> shots, int columns, int tile)
{
    if (shots.Count == 0)
        return;
    Sheet.Save(Path.Combine(folder, file), shots, Math.Min(columns, shots.Count), tile);
    Console.WriteLine($"Wrote {Path.Combine(folder, file)}");
}
