/*
 * Assembles the scene objects of one puzzle from the data of a level. The static Build is the way
 * in: the constructor puts the mask and two groups under the root, then the instance Build adds
 * props, guards, layers, actors, the chain and the targets. Actors must exist before the chain and
 * the targets, which look them up by name. Positions pass from the page to the world through Point
 * and Offset, and props, areas and skeletons share the one mask.
 */
using PuzzleLevel;
using PuzzleLevel.Helper;
using RubLayerKit;

namespace Underneath.Levels;

/// <summary>Turns a level into the objects of its puzzle, round the origin of a dormant root.</summary>
internal sealed class PuzzleBuilder
{
    private readonly Level level;
    /// <summary>
    /// Props that show until the puzzle is solved hang under playing, those that show once it is
    /// solved under result, and the rest straight under root.
    /// </summary>
    private readonly SceneObject root, playing, result;
    private readonly SpriteMask mask;

    private PuzzleBuilder(SceneObject root, Level level)
    {
        (this.root, this.level) = (root, level);
        mask = root.Add(new SpriteMask { Size = Level.Page.Size });
        playing = root.AddChild("Playing").Add<GroupPuzzleMain>().Object;
        result = root.AddChild("Result");
    }

    public static PuzzleObject Build(SceneObject root, Level level) => new PuzzleBuilder(root, level).Build();

    // The art has y down and turns clockwise; the world has neither.
    private static Vector3 Offset(Vector2 art) => new(art.X, -art.Y, 0);

    /// <summary>
    /// For places, where Offset is for differences: a spot 100 right of the page's centre and 50
    /// below it becomes (100, -50, 0).
    /// </summary>
    private static Vector3 Point(Vector2 art) => Offset(art - Level.Page.Centre);

    private static SceneObject AddAt(SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(name).At(position.X, position.Y);

    /// <summary>An empty object that marks where a mover is to end up.</summary>
    private static SceneObject AddDestination(SceneObject mover, Vector2 move, float angle)
    {
        // A sibling of the mover, not a child, or it would travel along with the mover and never
        // be reached. The mover therefore needs a parent, and must already stand at its starting
        // place.
        var destination = AddAt(mover.Parent!, $"{mover.Name} destination", mover.LocalPosition + Offset(move));
        destination.LocalAngle = -angle;
        return destination;
    }

    private PuzzleObject Build()
    {
        root.Add(new SpriteOwner(level.Sprites));
        foreach (var prop in level.Props)
            AddProp(prop);
        // Guards are scratch areas like the layers, but get no ScratchWin and stay out of
        // scratchToWins.
        foreach (var guard in level.Guards)
            AddArea(guard).Object.Add<Scratchable>();
        var layers = Array.ConvertAll(level.Layers, AddArea);
        foreach (var layer in layers)
            layer.Object.Add<ScratchWin>();

        // Runs at once, and throws if two actors share a name.
        var actors = level.Actors.ToDictionary(actor => actor.Name, AddActor);
        // The copies hang under their actor, so that they go wherever a helper takes it.
        var chain = level.Chain.Select(link =>
            AddSkeleton(actors[link.Actor.Name].Object, link.Actor, link.Animation, link.Actor.ResultOrder ?? link.Actor.Order));
        // Select is lazy, so the copies are made here, in the order of the chain. Going through
        // chain a second time would add a second set of skeletons.
        result.Add(new GroupPuzzleResult { customAnimationOrder = [.. chain] });

        // One target with a move, scale or angle sets that flag for the whole puzzle; AddTarget
        // gives the targets without one a neutral value. The initialiser is evaluated before Add,
        // so the destinations exist by the time the component joins the root.
        return root.Add(new PuzzleObject
        {
            scratchToWins = layers,
            scratchStrictMode = level.IsStrict,
            strictLimit = level.StrictLimit,
            RateForWin = level.WinRate,
            IsEnNight = level.Night != Night.None,
            IsEnResultBright = level.Night == Night.Brightens,
            IsChangePos = level.Targets.Any(target => target.Move is not null),
            IsChangeScale = level.Targets.Any(target => target.Scale is not null),
            IsChangeRotate = level.Targets.Any(target => target.Angle is not null),
            usingTween = level.TweensTargets,
            resultTransforms = Array.ConvertAll(level.Targets, target => AddTarget(actors[target.Actor.Name], target)),
        });
    }

    private ScratchCardManager AddArea(Area area)
    {
        var (centre, pivot) = (area.Sprite.Bounds.Centre, area.Sway?.Pivot ?? area.Sprite.Bounds.Centre);
        var layer = AddAt(root, area.Name, Point(pivot)).AddScratchCard(area.Sprite);
        if (area.Sway is { } sway)
            layer.Object.Add(new Sway(Offset(sway.Move), -sway.Angle, sway.Period));
        // The layer stands on the pivot, so that a turn goes round it, and the sprite is shifted
        // back to where the art has it. With the centre at (300, 400) and the pivot at (300, 200),
        // the shift is (0, -200). Without a sway both points agree and it is zero.
        layer.SpriteCard.LocalPosition = Offset(centre - pivot);
        var renderer = layer.SpriteCard.Get<SpriteRenderer>();
        (renderer.SortingOrder, renderer.Mask) = (area.Order, mask);

        // The multiplier below is cut to a whole number: a brush of 100 on an area whose shorter
        // side is 40 gives 2 + 2 = 4, and an area larger than the brush each way gives 2.
        layer.Card.isSmallSprite = area.IsSmall;
        // Wide enough to take in a corner of the brush wherever the brush touches the area.
        layer.Card.smallSpriteMultiply = 2 + (int)(RoundBrush.Size / Math.Min(area.Sprite.Size.X, area.Sprite.Size.Y));
        return layer;
    }

    private void AddProp(Prop prop)
    {
        // An actor's name hides a sprite's.
        var helpers = level.Actors.Any(actor => actor.Name == prop.Name) ? [] : HelpersOf(prop.Name);
        var centre = prop.Sprite.Bounds.Centre;
        // The first tween helper that has a pivot decides; pivots of later ones are ignored.
        var pivot = helpers.OfType<TweenHelper>().Select(helper => helper.Pivot).FirstOrDefault(point => point is not null) ?? centre;
        var group = prop.Showing switch { Showing.UntilSolved => playing, Showing.OnceSolved => result, _ => root };
        var mover = AddAt(group, prop.Name, Point(pivot));
        AddAt(mover, "Sprite", Offset(centre - pivot))
            .Add(new SpriteRenderer { Sprite = prop.Sprite, SortingOrder = prop.Order, Mask = mask });
        // Comes after the sprite, which AddHelpers searches for below the mover.
        AddHelpers(mover, helpers);
    }

    private SpineSprite AddActor(Actor actor)
    {
        var mover = AddAt(root, actor.Name, Point(actor.Skeleton.Origin));
        AddSkeleton(mover, actor, actor.IdleAnimation, actor.Order);
        AddHelpers(mover, HelpersOf(actor.Name));
        // With no idle animation, animationStart falls back to the actor's name, while the
        // skeleton itself was given null. Likewise newOrder repeats the normal order when there is
        // no other for the result.
        return mover.Add(new SpineSprite
        {
            noAnimationStart = actor.IsHiddenUntilSolved,
            animationStart = actor.IdleAnimation ?? actor.Name,
            customAnimationResult = actor.Results.Length > 0,
            animationResults = [.. actor.Results],
            delayAnimationResult = actor.ResultDelay,
            changeOrderWhenSuccess = actor.ResultOrder is not null,
            newOrder = actor.ResultOrder ?? actor.Order,
        });
    }

    private Skeleton AddSkeleton(SceneObject mover, Actor actor, string? animation, int order)
    {
        var figure = mover.AddChild("Skeleton");
        var skeleton = figure.Add(new Skeleton(actor.Skeleton) { AnimationName = animation, SortingOrder = order, Mask = mask });
        if (actor.LogsEvents)
            figure.Add<HideWhenAnimationCompleted>();
        return skeleton;
    }

    private static SpineSpriteTransform AddTarget(SpineSprite actor, ActorTarget target)
    {
        // The move is relative to where the actor stands, but angle and scale are the
        // destination's own: left out, they mean upright and full size.
        var destination = AddDestination(actor.Object, target.Move ?? Vector2.Zero, target.Angle ?? 0);
        destination.LocalScale = new Vector3(target.Scale ?? Vector2.One, 1);
        return new SpineSpriteTransform(actor, destination, target.Timing.Duration, target.Timing.Ease, target.Timing.Delay);
    }

    private Helper[] HelpersOf(string name) => Array.FindAll(level.Helpers, helper => helper.Target == name);

    private static void AddHelpers(SceneObject mover, Helper[] helpers)
    {
        var sprite = mover.FindBelow<SpriteRenderer>();
        foreach (var helper in helpers)
        {
            // A helper of any other kind adds nothing. An opacity tween goes on the object that
            // holds the sprite, the other tweens on the mover, so that they carry all below it.
            if (helper is CleanHelper clean)
                mover.Add(new CleanWhenSuccess { delay = clean.Delay });
            else if (helper is OrderHelper order)
                mover.Add(new ChangeOrderWhenSuccess { sprite = sprite!, order = order.Order });
            else if (helper is TweenHelper tween)
                (tween.Type == TweenType.Opacity ? sprite!.Object : mover).Add(TweenOf(mover, tween));
        }
    }

    /// <summary>
    /// Fills in every setting whatever the type, so even an opacity tween gets a destination
    /// object.
    /// </summary>
    private static TweenWhenSuccess TweenOf(SceneObject mover, TweenHelper helper) => new()
    {
        type = helper.Type,
        destination = AddDestination(mover, helper.Move, helper.Angle),
        jumpPower = helper.Height,
        targetOpacity = helper.Opacity,
        delay = helper.Timing.Delay,
        duration = helper.Timing.Duration,
        easing = helper.Timing.Ease,
    };
}
