/*
 * Opens levels with one mistake each and checks that the mistake is reported by file and place.
 * Sketch supplies a valid level.json and drawing; a test spoils one of them and hands both to
 * AssertRefused, which loads them as the level "Broken" and compares the start of the error. The
 * last test goes the other way and reads pixels from the icon of a valid level.
 */
namespace Underneath.Tests.Puzzle;

public sealed class LevelFormatTests : TestApp
{
    /// <summary>
    /// Single quotes are fine here because Sketch.Level turns them into double ones before parsing.
    /// </summary>
    private const string Bone = "{ 'name': 'root', 'pivot': [0, 0], 'sprites': ['red'] }";
    /// <summary>
    /// Stops inside the open x_a object, so that a test can add members to that animation, or close
    /// it and begin another. End must follow to close x_a, the animations, the actor and the list.
    /// </summary>
    private const string Actor = "'actors': [{ 'name': 'x', 'bones': [" + Bone + "], 'animations': { 'x_a': { 'duration': 1";
    private const string End = " } } }]";

    /// <summary>
    /// The members replace those of the same name in Sketch's default level, and the rest stays.
    /// That is why a guard on 'first' clashes with layers[0], which the row never mentions. Reports
    /// are compared by their start, so a row can leave out the tail of a message, such as the
    /// limits of a range.
    /// </summary>
    [Theory]
    [InlineData("'promt': 'Hi'", "promt: unknown field")]
    [InlineData("'prompt': null", "prompt: must be a text")]
    [InlineData("'caption': 'Far too long to fit under the photo'", "caption: has 35 characters")]
    [InlineData("'layers': []", "layers: needs at least one")]
    [InlineData("'layers': [{ 'sprites': ['first', 'frist'] }]", "layers[0].sprites[1]: there is no group 'frist'")]
    [InlineData("'layers': [{ 'sprites': ['first'], 'sway': { 'period': 0 } }]", "layers[0].sway.period: must be a number from")]
    [InlineData("'winRate': 90", "winRate: must be a number from")]
    [InlineData("'strictLimit': 1e99", "strictLimit: must be a number from")]
    [InlineData("'night': true", "night: must be a text")]
    [InlineData("'guards': [{ 'sprites': ['first'] }]", "guards[0].sprites[0]: 'first' is already in layers[0].sprites[0]")]
    [InlineData("'guards': [{ 'sprites': ['red'] }], " + Actor + End, "actors[0].hiddenUntilSolved: must be true")]
    [InlineData("'actors': [{ 'name': 'x', 'bones': [" + Bone + "] }]", "actors[0].animations.x_a: is missing")]
    [InlineData("'actors': [{ 'name': 'x', 'bones': [{ 'parent': 'y' }] }]", "actors[0].bones[0].parent: there is no earlier bone")]
    [InlineData(Actor + " }, 'x-c': { 'duration': 1" + End, "actors[0].animations.x-c: nothing plays it")]
    [InlineData(Actor + ", 'bones': { 'arm': {} }" + End, "actors[0].animations.x_a.bones.arm: there is no bone")]
    [InlineData(Actor + ", 'bones': { 'root': { 'move': [[0, 1]] } }" + End,
        "actors[0].animations.x_a.bones.root.move[0]: must be [t, dx")]
    [InlineData(Actor + ", 'bones': { 'root': { 'rotate': [[2, 1]] } }" + End,
        "actors[0].animations.x_a.bones.root.rotate[0][0]: must be")]
    [InlineData(Actor + ", 'show': { 'blue': [] }" + End, "actors[0].animations.x_a.show.blue: this actor has no sprite")]
    [InlineData(Actor + End + ", 'chain': [{ 'actor': 'x', 'animation': 'y' }]", "chain[0].animation: there is no animation 'y'")]
    [InlineData("'resultTransforms': { 'targets': [{ 'actor': 'red' }] }", "resultTransforms.targets[0].actor: there is no actor")]
    [InlineData("'helpers': [{ 'target': 'first', 'type': 'clean' }]", "helpers[0].target: 'first' is in layers[0]")]
    [InlineData("'helpers': [{ 'target': 'red', 'type': 'move', 'angle': 3 }]", "helpers[0].angle: unknown field")]
    [InlineData("'helpers': [{ 'target': 'red', 'type': 'jump', 'easing': 'Soft' }]", "helpers[0].easing: there is no easing")]
    public void AMistakeInTheDataNamesItsField(string members, string report) =>
        AssertRefused(Sketch.Level(members), Sketch.Svg, "Broken/level.json: " + report);

    /// <summary>
    /// These texts go in raw, because Sketch.Level parses its input and would throw on malformed
    /// JSON before the game saw it.
    /// </summary>
    [Theory]
    [InlineData("{\n\"prompt\": }", "line 2: ")]
    [InlineData("[]", "must be an object")]
    [InlineData("{ \"prompt\": \"a\", \"prompt\": \"b\" }", "Duplicate")]
    public void DataThatIsNoJsonObjectIsRefused(string json, string report) =>
        AssertRefused(json, Sketch.Svg, "Broken/level.json: " + report);

    [Theory]
    [InlineData("</svg>", "", "Unexpected end of file")]
    [InlineData("0 0 1000 1000", "0 0 500 500", "viewBox: ")]
    [InlineData("id='red'", "id='blue'", "Top-level group 9 ")]
    [InlineData("<g id='red'>", "<g id='red'><image href='http://example.invalid/a.png'/>", "line 8: <image> is not supported")]
    [InlineData("<g id='red'>", "<circle r='5'/><g id='red'>", "line 8: <circle> must be inside a group")]
    public void AMistakeInTheArtIsReported(string right, string wrong, string report) =>
        AssertRefused(Sketch.Level(), Sketch.Svg.Replace(right, wrong), "Broken/art.svg: " + report);

    /// <summary>
    /// #000080 is the fill of "first", the sprite of the only layer. The art stays valid, so the
    /// report points at the layer in level.json.
    /// </summary>
    [Fact]
    public void ALayerThatPaintsNothingIsReported() =>
        AssertRefused(Sketch.Level(), Sketch.Svg.Replace("#000080", "none"), "Broken/level.json: layers[0].sprites: paint nothing");

    [Fact]
    public void TheIconIsTheUnsolvedPicture()
    {
        // The key at time 0 lifts the red block by 300, from 400-500 to 100-200 down the picture.
        // Red at (650, 150) therefore shows that the icon takes the pose of x_a, and white at
        // (850, 850) that the result sprite is left out.
        this.AddSketch("Sketch", "'result': ['blue'], " + Actor + ", 'bones': { 'root': { 'move': [[0, 0, -300]] } }" + End);
        var icon = LevelIcons.Find("Sketch")!;
        icon.Prepare();
        Step();

        using var pixels = SkiaSharp.SKBitmap.FromImage(icon.Texture.Image);
        // Takes points in the 1000-unit art and scales them to the icon's own size.
        string At(int x, int y) => pixels.GetPixel(x * pixels.Width / 1000, y * pixels.Height / 1000).ToString();
        Assert.Equal(["#ff000080", "#ffff0000", "#ffffffff"], [At(250, 200), At(650, 150), At(850, 850)]);
    }

    private void AssertRefused(string json, string svg, string report)
    {
        AddLevel("Broken", json, svg);
        Open("Broken");
        // Single also demands that one mistake gives one error, with no others following from it.
        Assert.StartsWith(report, Assert.Single(Errors));
        Assert.NotNull(Run.Scenes.Find<LevelComingSoon>());
    }
}
