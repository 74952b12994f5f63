/*
 * Reads what the solution sets off, looking up actors that ReadActors has already stored. ReadLink
 * and ReadTarget accept actors alone, while ReadHelper also takes a group of the art, provided
 * CheckIsLoose finds that no other role owns it. ReadHelper picks the permitted fields by type and
 * builds the matching Helper record. The pivots it meets are remembered across helpers, so that
 * those for one target agree.
 */
using PuzzleLevel.Helper;

namespace Underneath.Levels;

// What happens on the solution: the chain, the result transforms and the helpers.
internal sealed partial class LevelReader
{
    private static readonly string[] TimingFields = ["delay", "duration", "easing"];

    /// <summary>
    /// The keys are the permitted types and the values are the fields each may have besides
    /// "target" and "type". A new type needs an entry here and a case in ReadHelper, or it would
    /// fall through to the order helper.
    /// </summary>
    private static readonly Dictionary<string, string[]> HelperFields = new()
    {
        ["move"] = ["move", .. TimingFields],
        ["jump"] = ["move", "height", .. TimingFields],
        ["rotate"] = ["angle", "pivot", .. TimingFields],
        ["opacity"] = ["opacity", .. TimingFields],
        ["clean"] = ["delay"],
        ["order"] = ["inFrontOf"],
    };

    private readonly Dictionary<string, Vector2> pivots = [];

    private static Timing ReadTiming(Field field) => new(
        field["delay"].Number(0, LongestTime, otherwise: 0),
        field["duration"].Number(0, LongestTime, otherwise: 1),
        ReadEase(field["easing"], Ease.Linear));

    private ChainLink ReadLink(Field field)
    {
        // The actor comes first because the animation is looked up among that actor's own.
        var actor = field.Only("actor", "animation")["actor"].OneOf(actors, "actor");
        return new ChainLink(actor, field["animation"].OneOf(actor.Skeleton.Animations, "animation").Name);
    }

    private ActorTarget ReadTarget(Field field) => new(
        field.Only(["actor", "move", "scale", "angle", .. TimingFields])["actor"].OneOf(actors, "actor"),
        field["move"].Exists ? field["move"].Pair() : null,
        field["scale"].Exists ? field["scale"].Pair() : null,
        field["angle"].Exists ? field["angle"].Number() : null,
        ReadTiming(field));

    private Helper ReadHelper(Field field)
    {
        field.Only(["target", "type", .. field["type"].OneOf(HelperFields, "type")]);
        var (target, type) = (field["target"].Text(), field["type"].Text());
        // An actor's name wins over a group of the same name. The two tests that follow apply to
        // actors alone.
        if (!actors.ContainsKey(target))
            CheckIsLoose(field["target"]);
        else if (type is "opacity" or "order")
            throw field["type"].Mistake($"'{type}' is for sprites, and '{target}' is an actor");
        else if (field["pivot"].Exists)
            throw field["pivot"].Mistake("an actor turns about its first bone's pivot");

        TweenHelper Tween(TweenType tween) => new(target, tween, ReadTiming(field));
        // The type has passed HelperFields, so the last case can only be "order". For "clean" just
        // the delay is kept; the duration and easing are not permitted there and come out as
        // defaults.
        return type switch
        {
            "move" => Tween(TweenType.Move) with { Move = field["move"].Pair() },
            "jump" => Tween(TweenType.Jump) with { Move = field["move"].Pair(Vector2.Zero), Height = field["height"].Number() },
            "rotate" => Tween(TweenType.Rotate) with { Angle = field["angle"].Number(), Pivot = ReadPivot(field["pivot"], target) },
            "opacity" => Tween(TweenType.Opacity) with { Opacity = field["opacity"].Number(0, 1) },
            "clean" => new CleanHelper(target, ReadTiming(field).Delay),
            _ => new OrderHelper(target, OrderInFrontOf(field["inFrontOf"])),
        };
    }

    private void CheckIsLoose(Field target)
    {
        var id = art.Ids[target.OneOf(art.Places, "actor or group")];
        // Only roles are looked at, so a sprite that is guarded and has no role passes: it becomes
        // a prop shown once solved.
        if (RoleOf(id) is not (null or Role.Result))
            throw target.Mistake($"'{id}' is in {roles[id].Field.Path}, so it is not there by itself after the solution");
    }

    private Vector2? ReadPivot(Field field, string target)
    {
        // A rotation without a pivot is not recorded, so it cannot clash with another that has
        // one.
        if (!field.Exists)
            return null;
        // The first pivot for a target stays. If that is (100, 200), a later (100, 200) passes and
        // (100, 250) is a mistake.
        pivots.TryAdd(target, field.Pair());
        return pivots[target] == field.Pair() ? pivots[target] : throw field.Mistake($"'{target}' already turns about another pivot");
    }
}
