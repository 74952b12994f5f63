using PuzzleLevel.Helper;

namespace Underneath.Levels;

/// <summary>A level as its files tell it, checked. Positions are those of the art, with y down; see docs/levels.md.</summary>
public sealed record Level
{
    public static readonly Rect Page = new(0, 0, 1000, 1000);

    public required string Prompt { get; init; }
    public required string Caption { get; init; }
    public required Night Night { get; init; }
    public required float WinRate { get; init; }
    public required bool IsStrict { get; init; }
    public required float StrictLimit { get; init; }
    public required Area[] Layers { get; init; }
    public required Area[] Guards { get; init; }
    public required Actor[] Actors { get; init; }
    public required ChainLink[] Chain { get; init; }
    public required bool TweensTargets { get; init; }
    public required ActorTarget[] Targets { get; init; }
    public required Helper[] Helpers { get; init; }
    public required Prop[] Props { get; init; }

    public IEnumerable<Sprite> Sprites =>
    [
        .. Layers.Concat(Guards).Select(area => area.Sprite),
        .. Props.Select(prop => prop.Sprite),
        .. Actors.SelectMany(actor => actor.Skeleton.Sprites).Select(carried => carried.Sprite),
    ];
}

public enum Night { None, Stays, Brightens }

public enum Showing { Always, UntilSolved, OnceSolved }

/// <summary>Sprites that rub away as one. It goes by the name of the first that its entry lists.</summary>
public sealed record Area(string Name, Sprite Sprite, int Order, bool IsSmall, AreaSway? Sway);

public readonly record struct AreaSway(Vector2 Move, float Angle, Vector2 Pivot, float Period);

/// <summary>A sprite that is drawn by itself.</summary>
public sealed record Prop(string Name, Sprite Sprite, int Order, Showing Showing);

/// <param name="ResultOrder">Its place in the drawing order once the puzzle is solved, if that changes.</param>
public sealed record Actor(
    string Name, SkeletonData Skeleton, int Order, bool IsHiddenUntilSolved,
    string[] Results, float ResultDelay, int? ResultOrder, bool LogsEvents)
{
    public string? IdleAnimation => IsHiddenUntilSolved ? null : Name + SpineSprite.StartSuffix;
}

public readonly record struct ChainLink(Actor Actor, string Animation);

public readonly record struct Timing(float Delay, float Duration, Ease Ease);

/// <summary>How an actor is placed once the puzzle is solved; what is left out stays as it is.</summary>
public sealed record ActorTarget(Actor Actor, Vector2? Move, Vector2? Scale, float? Angle, Timing Timing);

/// <summary>Something done once, on the solution, to the actor or prop named <paramref name="Target"/>.</summary>
public abstract record Helper(string Target);

public sealed record CleanHelper(string Target, float Delay) : Helper(Target);

public sealed record OrderHelper(string Target, int Order) : Helper(Target);

public sealed record TweenHelper(string Target, TweenType Type, Timing Timing) : Helper(Target)
{
    public Vector2 Move { get; init; }
    public float Height { get; init; }
    public float Angle { get; init; }
    public Vector2? Pivot { get; init; }
    public float Opacity { get; init; }
}
