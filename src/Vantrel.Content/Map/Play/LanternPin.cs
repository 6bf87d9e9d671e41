/*
 * Builds a level's pin: a lantern in several details, its emblem and auras, a pad, a collider and,
 * where the level introduces an item, a bubble that shows it. Build hands these parts to a Level
 * component, which the effects and the animation work through. Motion makes the state machine for
 * resting, being chosen and leaping, and the leap's clip calls back into the Level at its top, its
 * landing and its end. The machine is made before the Level, so it gets a function that finds the
 * Level when needed.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A level's pin: a lantern over its pad, which hops while it waits to be lit and floats once it is.</summary>
internal static class LanternPin
{
    /// <summary>
    /// MapEffects adds this to the lantern's height to place the lighting burst, so the burst
    /// follows if the leap is made higher or lower.
    /// </summary>
    public const float LeapHeight = 1.7f;

    /// <summary>
    /// EmblemSize is the width in units of a sprite 64 pixels wide, before Size enlarges the whole
    /// body.
    /// </summary>
    private const float Size = 1.12f, EmblemTilt = 24, EmblemSize = 0.82f;

    // Each kind of see-through part is drawn together, over the whole map.
    private enum Layer { Auras = -8, Emblem = -3, Bubble, Item }

    public static SceneObject Build(MapPin pin, LevelPack pack, MapEffects effects)
    {
        // The index is the level of detail, and only the nearest body gets the ribbed paper.
        MeshRenderer[] lanterns =
            [.. Lanterns.Bodies.Select((mesh, lod) => new MeshRenderer(mesh, lod == 0 ? Lanterns.RibbedPaper : Lanterns.Paper))];
        var emblem = new SpriteRenderer(null) { PixelsPerUnit = 64 / EmblemSize, SortingOrder = (int)Layer.Emblem };
        // The five auras take the sorting orders -8 to -4, just under the emblem at -3. A sixth
        // would share the emblem's order.
        MeshRenderer[] auras =
            [.. Lanterns.Auras.Select((mesh, state) =>
                new MeshRenderer(mesh, Lanterns.Aura) { SortingOrder = (int)Layer.Auras + state })];
        // The emblem is first pushed out to the lantern's surface and the node around it then
        // turned, so it swings round the lantern's middle instead of tilting on the spot.
        var medallion = Node("Medallion", Node("Emblem", emblem).At(0, 0, -Lanterns.Radius)).Turned(x: EmblemTilt);
        var model = Node("Lantern", medallion).With(auras).At(0, Lanterns.Height);
        // Motion moves this outer node and the pad's hovering the inner one, so the two animations
        // don't write to the same node.
        var body = Node("Body", model).Scaled(Size);
        // Only the first item that the level introduces gets a bubble. Without a level, or with no
        // new item, this is null and the pin goes without.
        var bubble = pin.Level is null ? null : LevelItems.IntroducedBy(pin.Level).Select(Bubble).FirstOrDefault();
        var pad = new Pad(0.74f);
        var root = Node(pin.Id, pad.Root, body,
            new SphereCollider { Center = V(0, 0.7f), Radius = 1, Enabled = false }.As(out var collider));

        // The Level is added before the details are built, because the visibility checker in each
        // detail points back to it.
        var level = root.Add(new Level
        {
            Id = pin.Id,
            LevelData = pin.Level,
            LevelPack = pack,
            Animator = root.Add(new Animator(Motion(body, () => root.Get<Level>()), Pad.Hovering(model))),
            PinCollider = collider,
            PinRenderers = lanterns,
            Medallion = medallion.Transform,
            MedallionRenderer = emblem,
            StateRenderers = auras,
            BorderRendererInside = pad.Inside,
            BorderRendererOutside = pad.Outside,
            BorderRendererLod = pad.Lod,
            TutorialBubble = bubble?.Get<TutorialBubble>(),
            ExplosionPS = effects.Lighting,
            LandingPS = effects.Landing,
            ExplosionDistortion = Assets.Load<DistortionData>("pin-lighting"),
            LandingDistortion = Assets.Load<DistortionData>("pin-landing"),
            ExplosionShake = Assets.Load<ScreenShake>("blast"),
            LandingShake = Assets.Load<ScreenShake>("blast-small"),
            ExplosionSfx = Sounds.Named("pin-explode"),
            LandingSfx = Sounds.Named("pin-land"),
        });
        foreach (var (lod, lantern) in lanterns.Index())
        {
            var detail = Node($"Detail {lod}",
                lantern, new VisibilityWatcher { Renderer = lantern }, new LevelPinVisibleChecker { ParentLevel = level });
            // Apart from the tinted paper, the ink of all lanterns is one draw.
            if (lod < Zone.FarthestLevel) detail.Add(new MeshRenderer(lantern.Mesh, Materials.Outline));
            // Every detail starts hidden, the nearest included.
            model.Add(detail.Inactive());
        }
        // The bubble hangs from the root, so it neither hops with the body nor takes on its Size.
        return bubble is null ? root : root.With(bubble);
    }

    private static StateMachine Motion(SceneObject body, Func<Level> pin)
    {
        var (lift, squash, turn) = (Offset(body), Stretch(body), Turn(body));
        // Hops puts its keys at 0, 0.16, 0.4, 0.62, 0.7 and 0.95 of each second; the third hop is
        // back at rest at 2.95, so the loop of 3 closes smoothly. Lift stays at zero in the
        // crouch, where only the squash changes.
        State still = new(), hopping = InStep(Clip.Looping(3)
            .Key(lift, [.. Hops(3, rest: V(0, 0), crouch: V(0, 0), peak: V(0, 0.42f))])
            .Key(squash, [.. Hops(3, rest: Vector3.One, crouch: Squash(0.84f), peak: Squash(1.08f))]));
        State floating = InStep(Clip.Looping(3).Key(lift, Shiver(3, 2, V(0, 0.04f), V(0, 0.2f))));
        // Sways between heights of 0.45 and 0.6; the rising clip ends at 0.45, so one leads into
        // the other.
        State chosen = new(Clip.Looping(2).Key(lift, Shiver(2, 2, V(0, 0.45f), V(0, 0.6f)))
            .Key(turn, Shiver(2, 2, V(0, 0, -4), V(0, 0, 4))));
        State rising = new(new Clip(0.4f)
            .Key(lift, (0, Vector3.Zero), (0.4f, V(0, 0.45f), Ease.Overshoot))
            .Key(squash, (0, Squash(0.75f)), (0.4f, Vector3.One, Ease.Spring)));
        State leaping = new(Leap(lift, squash, turn, pin));

        foreach (var resting in new[] { still, hopping, floating }) resting.To(rising).When("LevelSelected");
        // An unlocked level also meets the next rule, which shuts out only locked ones, so the
        // rule for hopping comes first. A locked level meets neither and stays still.
        still.To(hopping, 0.2f).When("Bounce").When("State", (int)LevelState.Unlocked);
        still.To(floating, 0.3f).When("Bounce").Unless("State", (int)LevelState.Locked);
        hopping.To(floating, 0.2f).Unless("State", (int)LevelState.Unlocked);
        hopping.To(still, 0.15f).Unless("Bounce");
        floating.To(still, 0.3f).Unless("Bounce");
        rising.To(chosen, 0.2f);
        // A pin that is let go returns to still, and from there the rules above choose hopping or
        // floating again.
        chosen.To(still, 0.2f).Unless("LevelSelected");
        // The leap has no timed way out: it waits for PlayIdle, and its clip ends by calling
        // PlayIdleAnimation.
        leaping.To(still).On("PlayIdle");
        return new StateMachine(still).Also(machine => machine.FromAny(leaping, 0.1f).On("PlayLevelComplete"));
    }

    /// <summary>A loop that the pin's own phase plays, so that it runs across the map as a wave.</summary>
    private static State InStep(Clip clip) => new(clip) { Speed = 0, CycleOffsetParameter = "BounceOffset" };

    /// <summary>One hop a second.</summary>
    private static IEnumerable<Keyframe<Vector3>> Hops(int count, Vector3 rest, Vector3 crouch, Vector3 peak) =>
        Enumerable.Range(0, count).SelectMany(at => new Keyframe<Vector3>[]
        {
            (at, rest), (at + 0.16f, crouch), (at + 0.4f, peak, Ease.Out),
            (at + 0.62f, rest, Ease.In), (at + 0.7f, crouch, Ease.Out), (at + 0.95f, rest),
        });

    // It crouches, leaps with a twirl, catches light at the top, and thumps back down.
    private static Clip Leap(Channel<Vector3> lift, Channel<Vector3> squash, Channel<Vector3> turn, Func<Level> pin)
    {
        // The lantern rises for 0.34, hangs for 0.36 while drifting 0.15 higher, and drops in 0.2.
        // The keys and the callbacks share these times, so effects stay in step when one is
        // changed.
        const float TakeOff = 0.28f, Top = 0.62f, Fall = 0.98f, Landing = 1.18f, End = 1.7f;
        return new Clip(End)
            .Key(lift, (TakeOff, Vector3.Zero), (Top, V(0, LeapHeight), Ease.Out),
                (Fall, V(0, LeapHeight + 0.15f)), (Landing, Vector3.Zero, Ease.In))
            .Key(squash, (0, Vector3.One), (TakeOff, Squash(0.6f), Ease.Out), (TakeOff + 0.1f, Squash(1.35f)), (Top, new(0.9f)),
                (Top + 0.1f, new(1.5f), Ease.Out), (Fall, new(1.25f)), (Landing, Squash(1.2f)),
                (Landing + 0.06f, Squash(0.62f), Ease.Out),
                (End, Vector3.One, Ease.Spring))
            .Key(turn, (TakeOff, Vector3.Zero), (Top, V(0, 360), Ease.Out))
            .At(Top, () =>
            {
                // The state is applied at the top of the leap and not at its start, in the same
                // moment as the explosion.
                pin().ApplyState();
                pin().PlayExplosionPS();
                pin().PlayExplosionSfx();
                pin().PlayExplosionShake();
                pin().PlayExplosionDistortion();
            })
            .At(Landing, () =>
            {
                // Runs just as the lift comes back to zero.
                pin().PlayLandingPS();
                pin().PlayLandingSfx();
                pin().PlayLandingShake();
                pin().PlayLandingDistortion();
            })
            .At(End, () => pin().PlayIdleAnimation());
    }

    private static SceneObject Bubble(GameplayItemData item)
    {
        var picture = new SpriteRenderer(null) { PixelsPerUnit = 280, SortingOrder = (int)Layer.Item };
        // The tail has a holder of its own, so whatever moves its transform works from the
        // holder's place on the bubble.
        var tail = Node("Tail", Piece("bubble-tail", Layer.Bubble));
        // The wrapper turns its back on the viewer, as all that looks at something does.
        var wrapper = Node("Wrapper",
            Node("Bubble", Piece("bubble", Layer.Bubble), Node("Tail place", tail).At(-0.36f, 0, -0.05f), picture)
            .At(-0.9f, 0.92f, 0.9f).Turned(y: 180));
        var bubble = new TutorialBubble
        {
            ItemSprite = picture,
            WrapperTransform = wrapper.Transform,
            TailTransform = tail.Transform,
            TailPositions = new(-0.4f, -0.44f),
            CameraAngleInterval = new(30, 86),
            DissolveCurve = Curve.Between(0, 1, Ease.Overshoot),
        };
        // The picture was made without a sprite and is already the bubble's ItemSprite here, so
        // the image can be set.
        bubble.SetItemImage(item.UISprite);
        return Node("Bubble", bubble, wrapper).At(0, Lanterns.Height).Scaled(1.25f);

        static SpriteRenderer Piece(string name, Layer layer) => new(Drawing($"map/{name}")) { SortingOrder = (int)layer };
    }
}
