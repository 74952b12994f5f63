/*
 * Parses both files in the constructor, then builds the Level in Read, where each step leaves
 * state for the next. Claim records which entry owns a sprite, in roles or guarded, and ReadProp
 * later uses these to decide how the remaining groups are shown. ShareOrder records the drawing
 * order of merged sprites, from which OrderInFrontOf finds the free order just above. Mistakes are
 * thrown as LevelFormatException, which LevelLibrary logs before falling back. A reader is good
 * for one Read, since a second would find its layers already claimed.
 */
using RubLayerKit;

namespace Underneath.Levels;

/// <summary>Turns a level's two files into a <see cref="Level"/>, or says what is wrong with them. Any thread may use one.</summary>
internal sealed partial class LevelReader
{
    private const string DataFile = "level.json", ArtFile = "art.svg";
    private const int LongestPrompt = 42, LongestCaption = 28;
    private const float ShortestTime = 0.01f, LongestTime = 600;

    private static readonly Dictionary<string, Night> Nights = new() { ["stays"] = Night.Stays, ["brightens"] = Night.Brightens };
    /// <summary>
    /// Easings are spelt in the file as the members of Ease are, such as InOutSine.
    /// </summary>
    private static readonly Dictionary<string, Ease> Easings = Enum.GetValues<Ease>().ToDictionary(ease => ease.ToString());

    private readonly Field root;
    private readonly LevelArt art;

    // A sprite has one role at most, and may be guarded besides.
    private readonly Dictionary<string, (Role Role, Field Field)> roles = [], guarded = [];

    // Where each sprite is drawn once the puzzle is solved, if that is not where it stands in the file.
    private readonly Dictionary<string, int> sharedOrders = [];
    /// <summary>
    /// The place of the first group that glows; that one and those after it are drawn from
    /// DrawOrder.Glowing up. With no "glowFrom" it is int.MaxValue, which no place reaches.
    /// </summary>
    private readonly int firstGlowing;

    public LevelReader(string name, Func<string, string> readFile, Screen screen)
    {
        string Contents(string file)
        {
            try
            {
                return readFile(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Only failures to read are turned into a level mistake; other exceptions from
                // readFile pass through.
                throw new LevelFormatException($"{name}/{file}", "", error.Message);
            }
        }

        root = Field.Parse($"{name}/{DataFile}", Contents(DataFile)).Only(
            "prompt", "caption", "layers", "guards", "playing", "result", "night", "glowFrom", "winRate",
            "strict", "strictLimit", "actors", "chain", "resultTransforms", "helpers");
        art = new LevelArt($"{name}/{ArtFile}", Contents(ArtFile), screen);
        // Needs the art, since "glowFrom" names one of its groups.
        firstGlowing = root["glowFrom"].Exists ? art.Places[SpriteId(root["glowFrom"])] : int.MaxValue;
    }

    private enum Role { Layer, Guard, Playing, Result, Actor }

    public Level Read()
    {
        // The order of these steps matters. Guards come after layers, playing and result because
        // Claim decides by the role a sprite already has, and before actors because those check
        // for guarded sprites.
        var layers = Array.ConvertAll(root["layers"].OneOrMore(), field => ReadArea(field, Role.Layer));
        Claim(root["playing"].Items(), Role.Playing);
        Claim(root["result"].Items(), Role.Result);
        var guards = Array.ConvertAll(root["guards"].Items(), field => ReadArea(field, Role.Guard));
        ReadActors(root["actors"].Items());
        var chain = Array.ConvertAll(root["chain"].Items(), ReadLink);
        CheckEveryAnimationPlays(root["actors"].Items(), chain);
        // Helpers need the claims to tell which groups are loose, and the shared orders of layers
        // and actors to place something in front.
        var helpers = Array.ConvertAll(root["helpers"].Items(), ReadHelper);
        var transforms = root["resultTransforms"].Only("tween", "targets");
        // "strict" is on by default only in a level with guards. Props come from the art, not from
        // an entry: each group is asked whether it is still to be drawn by itself.
        return new Level
        {
            Prompt = root["prompt"].Text(LongestPrompt),
            Caption = root["caption"].Text(LongestCaption),
            Night = root["night"].Exists ? root["night"].OneOf(Nights, "kind of night") : Night.None,
            WinRate = root["winRate"].Number(0.01f, 0.99f, otherwise: 0.9f),
            IsStrict = root["strict"].Flag(otherwise: guards.Length > 0),
            StrictLimit = root["strictLimit"].Number(0, 0.99f, otherwise: 0.1f),
            Layers = layers,
            Guards = guards,
            Actors = [.. actors.Values],
            Chain = chain,
            TweensTargets = transforms["tween"].Flag(),
            Targets = Array.ConvertAll(transforms["targets"].Items(), ReadTarget),
            Helpers = helpers,
            Props = [.. art.Ids.Select(id => ReadProp(id, helpers)).OfType<Prop>()],
        };
    }

    private static Ease ReadEase(Field field, Ease otherwise) => field.Exists ? field.OneOf(Easings, "easing") : otherwise;

    private Area ReadArea(Field field, Role role)
    {
        var ids = Claim(field.Only("sprites", "sway", "small")["sprites"].OneOrMore(), role);
        var (sprite, sway) = (art.Merge(ids), field["sway"].Only("move", "rotate", "pivot", "period"));
        // Tested before the cut, so that art wholly off the page or with no paint is reported at
        // its entry.
        if (!sprite.Bounds.Overlaps(Level.Page) || sprite.Bounds == VectorArt.EmptyBounds)
            throw field["sprites"].Mistake("paint nothing inside the picture");
        // What nobody can see must not count towards the meter.
        if (!sway.Exists)
            sprite = sprite.CutTo(Level.Page);
        // Measured after the cut. By default an area is small if its shorter side is no more than
        // the brush.
        var isSmall = field["small"].Flag(otherwise: Math.Min(sprite.Size.X, sprite.Size.Y) <= RoundBrush.Size);
        // A layer records its order as shared; a guard only uses its lowest one, since
        // sharedOrders tells where sprites stand after the solution.
        return new Area(ids[0], sprite, role == Role.Layer ? ShareOrder(ids) : ids.Min(OwnOrder), isSmall, !sway.Exists ? null : new(
            sway["move"].Pair(otherwise: Vector2.Zero),
            sway["rotate"].Number(otherwise: 0),
            sway["pivot"].Pair(otherwise: sprite.Bounds.Centre),
            sway["period"].Number(ShortestTime, LongestTime, otherwise: 3)));
    }

    private Prop? ReadProp(string id, Helper[] helpers)
    {
        // A playing sprite that is also guarded gives null, as the guard's area draws it. A
        // guarded one with no role returns as a prop once solved, and sprites of layers and actors
        // are drawn by those.
        Showing? showing = (RoleOf(id), guarded.ContainsKey(id)) switch
        {
            (null, false) => Showing.Always,
            (Role.Playing, false) => Showing.UntilSolved,
            (Role.Result, _) or (null, true) => Showing.OnceSolved,
            _ => null,
        };
        if (showing is null)
            return null;
        // A sprite that a helper targets stays whole, because a move may bring what lies beyond
        // the page into view.
        var (sprite, mayMove) = (art.Merge(id), helpers.Any(helper => helper.Target == id));
        return new Prop(id, mayMove ? sprite : sprite.CutTo(Level.Page), OwnOrder(id), showing.Value);
    }

    private string[] Claim(Field[] sprites, Role role) => Array.ConvertAll(sprites, field =>
    {
        var id = SpriteId(field);
        // A guard may take a sprite with no role or one that is playing, and is then noted in
        // guarded, leaving the role alone. In the other cases the claim goes to roles, where a
        // second one fails and names the first entry.
        var taken = role == Role.Guard && RoleOf(id) is null or Role.Playing ? guarded : roles;
        return taken.TryAdd(id, (role, field)) ? id : throw field.Mistake($"'{id}' is already in {taken[id].Field.Path}");
    });

    private Role? RoleOf(string id) => roles.TryGetValue(id, out var claim) ? claim.Role : null;

    private string SpriteId(Field field) => art.Ids[field.OneOf(art.Places, "group")];

    // Every other order is left free, for whatever is brought in front of a sprite.
    private int OwnOrder(string id) => 2 * art.Places[id] + (art.Places[id] >= firstGlowing ? DrawOrder.Glowing : DrawOrder.Picture);

    /// <summary>
    /// Gives merged sprites the lowest of their orders: those at places 3 and 5 of the picture have
    /// 6 and 10 above its base, and both get 6.
    /// </summary>
    private int ShareOrder(string[] ids)
    {
        var order = ids.Min(OwnOrder);
        foreach (var id in ids)
            sharedOrders[id] = order;
        return order;
    }

    /// <summary>
    /// Own orders are two apart, so one more is free: a sprite at 6 above the base gives 7, still
    /// under its neighbour at 8.
    /// </summary>
    private int OrderInFrontOf(Field sprite) => sharedOrders.GetValueOrDefault(SpriteId(sprite), OwnOrder(SpriteId(sprite))) + 1;
}
