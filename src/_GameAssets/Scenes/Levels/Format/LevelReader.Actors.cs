/*
 * Turns the "actors" entries into Actor records: ReadActor checks one entry, ReadBones gives its
 * skeleton and says which bone carries which sprite, and ReadAnimation turns names of bones and
 * sprites into indices. ReadActors collects the results in a dictionary that the chain, targets
 * and helpers look actors up in, so it must run before those are read. It also leans on the claims
 * and the guarded sprites recorded earlier by the reader. CheckEveryAnimationPlays comes last, as
 * it needs the finished chain.
 */
namespace Underneath.Levels;

// Actors, their bones and their animations.
internal sealed partial class LevelReader
{
    /// <summary>
    /// Keeps the order of the file, which CheckEveryAnimationPlays needs to pair each actor with
    /// its field. Setting an existing key replaces the value in its place.
    /// </summary>
    private readonly OrderedDictionary<string, Actor> actors = [];

    private void ReadActors(Field[] fields)
    {
        foreach (var field in fields)
        {
            var actor = ReadActor(field.Only(
                "name", "bones", "hidden", "hiddenUntilSolved", "animations",
                "loop", "results", "resultDelay", "resultInFrontOf", "logEvents"));
            if (!actors.TryAdd(actor.Name, actor))
                throw field["name"].Mistake($"there are two actors '{actor.Name}'");
        }
        // One may move in front of another's sprite, so this waits until all have their places.
        foreach (var field in fields.Where(field => field["resultInFrontOf"].Exists))
        {
            var name = field["name"].Text();
            // This makes a new record and leaves the old one behind. Links hold an actor and are
            // matched to it by equality, so they may be read only after this loop.
            actors[name] = actors[name] with { ResultOrder = OrderInFrontOf(field["resultInFrontOf"]) };
        }
    }

    private Actor ReadActor(Field field)
    {
        var (name, isHidden) = (field["name"].Text(), field["hiddenUntilSolved"].Flag());
        if (name.Contains(SpineSprite.StartSuffix))
            throw field["name"].Mistake($"cannot contain '{SpineSprite.StartSuffix}', which marks the idle animation");

        var (bones, boneNames, carriers) = ReadBones(field["bones"]);
        // The ids follow the drawing order of the file, not the order in which bones list them. If
        // the art has a, b, c and the bones list c, then a, the ids are a, c and their slots 0 and
        // 1.
        string[] ids = [.. art.Ids.Where(carriers.ContainsKey)];
        if (ids.Length == 0)
            throw field["bones"].Mistake("carry no sprite at all");
        // A guarded sprite is part of the unsolved puzzle already, so an actor that carries it may
        // show only afterwards. This works because guards are read before actors.
        if (!isHidden && ids.FirstOrDefault(guarded.ContainsKey) is { } guardedId)
            throw field["hiddenUntilSolved"].Mistake($"must be true, since '{guardedId}' is in {guarded[guardedId].Field.Path}");
        var slots = ids.Index().ToDictionary(slot => slot.Item, slot => slot.Index);
        // OneOf gives the value stored under the name, here the slot, so this is an array of slot
        // numbers to compare with below.
        var hidden = Array.ConvertAll(field["hidden"].Items(), sprite => sprite.OneOf(slots, "sprite of this actor called"));
        var sprites = ids.Select((id, slot) => new BoneSprite(carriers[id], art.Merge(id), hidden.Contains(slot)));

        var (idle, loops) = (name + SpineSprite.StartSuffix, field["loop"].Flag(otherwise: true));
        // With "loop" false, the animations hold, except the idle one, which is never marked so.
        // With "loop" true or left out, none does.
        var animations = field["animations"].Members().ToDictionary(
            entry => entry.Name,
            entry => ReadAnimation(entry.Name, entry.Value, boneNames, slots) with { Holds = !loops && entry.Name != idle });
        // One test covers both mistakes: a hidden actor that has an idle animation, and a visible
        // one that lacks it.
        if (animations.ContainsKey(idle) == isHidden)
            throw field["animations"][idle].Mistake(isHidden ? "cannot play in one that is hiddenUntilSolved" : "is missing");

        // ShareOrder puts the whole actor at the order of its lowest sprite and records that for
        // OrderInFrontOf. ResultOrder stays null until ReadActors has placed all the actors.
        return new Actor(
            name,
            new SkeletonData(bones, [.. sprites], animations),
            ShareOrder(ids),
            isHidden,
            Array.ConvertAll(field["results"].Items(), result => result.OneOf(animations, "animation").Name),
            field["resultDelay"].Number(0, LongestTime, otherwise: 0),
            ResultOrder: null,
            field["logEvents"].Flag());
    }

    /// <summary>The bones, the index of each by its name, and the index of the bone that carries each sprite.</summary>
    private (Bone[] Bones, Dictionary<string, int> Names, Dictionary<string, int> Carriers) ReadBones(Field list)
    {
        var (bones, names, carriers) = (new List<Bone>(), new Dictionary<string, int>(), new Dictionary<string, int>());
        foreach (var bone in list.OneOrMore())
        {
            var parent = bone.Only("name", "parent", "pivot", "sprites")["parent"];
            // The parent is looked up before this bone's own name is added, so a bone cannot be
            // its own parent and parents stand before their children in the array. A bone without
            // a parent gets -1.
            bones.Add(new Bone(parent.Exists ? parent.OneOf(names, "earlier bone") : -1, bone["pivot"].Pair()));
            if (!names.TryAdd(bone["name"].Text(), bones.Count - 1))
                throw bone["name"].Mistake($"there are two bones '{bone["name"].Text()}'");
            // Claim refuses a sprite that already has a role, so no entry here is overwritten and
            // a sprite hangs from one bone.
            foreach (var id in Claim(bone["sprites"].Items(), Role.Actor))
                carriers[id] = bones.Count - 1;
        }
        return ([.. bones], names, carriers);
    }

    private static SkeletonAnimation ReadAnimation(
        string name, Field field, Dictionary<string, int> bones, Dictionary<string, int> slots)
    {
        // The duration is read first because it is the upper limit for the time of each key below.
        var duration = field.Only("duration", "bones", "show", "events")["duration"].Number(ShortestTime, LongestTime);

        // Each key's time, which may not go back or beyond the end, and all its items.
        IEnumerable<(float Time, Field[] Items)> Timed(Field keys, string shape, int optional = 0)
        {
            var time = 0f;
            // The last time becomes the lower limit of the next: after a key at 1.5 in an
            // animation of 4, the next must lie between 1.5 and 4. Each list of keys starts again
            // from 0.
            foreach (var items in keys.Items().Select(key => key.Tuple(shape, optional)))
                yield return (time = items[0].Number(time, duration), items);
        }

        // The easing is taken from the last item, and is InOutSine if that does not exist. The
        // reader passed in picks the values from the items after the time.
        Keyframe[] Keys(Field keys, string values, Func<Field[], Vector2> read) =>
        [
            .. Timed(keys, $"[t, {values}, easing?]", optional: 1)
                .Select(key => new Keyframe(key.Time, read(key.Items), ReadEase(key.Items[^1], Ease.InOutSine))),
        ];

        // Angle and alpha are single numbers, but go through the same Vector2 keyframes as the
        // pairs for move and scale.
        BoneMotion Motion(string bone, Field keys) => new(
            bones.TryGetValue(bone, out var index) ? index : throw keys.Mistake($"there is no bone '{bone}'"),
            Keys(keys.Only("move", "rotate", "scale", "opacity")["move"], "dx, dy", key => new(key[1].Number(), key[2].Number())),
            Keys(keys["rotate"], "angle", key => new(key[1].Number())),
            Keys(keys["scale"], "sx, sy", key => new(key[1].Number(), key[2].Number())),
            Keys(keys["opacity"], "alpha", key => new(key[1].Number(0, 1))));

        // Times rise within one sprite only. The lists are joined sprite by sprite, so switches at
        // 0 and 2 for one and at 1 for the next stay in the order 0, 2, 1.
        IEnumerable<SpriteSwitch> Switches(string sprite, Field keys) => slots.TryGetValue(sprite, out var slot)
            ? Timed(keys, "[t, true|false]").Select(key => new SpriteSwitch(key.Time, slot, key.Items[1].Flag()))
            : throw keys.Mistake($"this actor has no sprite '{sprite}'");

        return new SkeletonAnimation(
            name,
            duration,
            [.. field["bones"].Members().Select(entry => Motion(entry.Name, entry.Value))],
            [.. field["show"].Members().SelectMany(entry => Switches(entry.Name, entry.Value))],
            [.. Timed(field["events"], "[t, name]").Select(key => new AnimationEvent(key.Time, key.Items[1].Text()))]);
    }

    // Animations are found by name, so a misspelt one would otherwise just make its actor vanish.
    private void CheckEveryAnimationPlays(Field[] fields, ChainLink[] chain)
    {
        foreach (var (field, actor) in fields.Zip(actors.Values))
        {
            // The default result animation counts only when "results" is empty; once the list
            // names others, it must be listed too. A hidden actor's idle name is null, which
            // matches no key.
            string?[] played =
            [
                actor.IdleAnimation,
                actor.Name + SpineSprite.TransitionSuffix,
                .. actor.Results.DefaultIfEmpty(actor.Name + SpineSprite.ResultSuffix),
                .. chain.Where(link => link.Actor == actor).Select(link => link.Animation),
            ];
            if (actor.Skeleton.Animations.Keys.Except(played).FirstOrDefault() is { } unplayed)
                throw field["animations"][unplayed].Mistake("nothing plays it: check its name, or list it in results or chain");
        }
    }
}
