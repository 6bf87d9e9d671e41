using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The template of every bomb and hat, under the path by which its item asset names it.</summary>
public static class ItemTemplates
{
    private const string Folder = "Prefabs/Items/";

    public static Dictionary<string, Template> All { get; } = new(
    [
        Bomb<BasicBomb>(BombLooks.Basic),
        Bomb<BabyBomb>(BombLooks.Baby),
        Bomb<MagmaBomb>(BombLooks.Magma),
        Bomb<LaserBomb>(BombLooks.Laser),
        Bomb<MagnetBomb>(BombLooks.Magnet),
        Bomb<BlowupBomb>(BombLooks.Blowup),
        Bomb<IceBomb>(BombLooks.Ice),
        Bomb<FireBomb>(BombLooks.Fire),
        Bomb<SeedBomb>(BombLooks.Seed),
        Bomb<QuakeBomb>(BombLooks.Quake),
        Bomb<ElectricBomb>(BombLooks.Electric),
        Bomb<ColorBomb>(BombLooks.Colorful),
        Bomb<NightmareBomb>(BombLooks.Nightmare),
        Bomb<GustBomb>(BombLooks.Gust),
        Bomb<BlackHoleBomb>(BombLooks.BlackHole),
        Bomb<SandBomb>(BombLooks.Sand),
        Bomb<LullabyBomb>(BombLooks.Lullaby),
        Bomb(nameof(FakeBomb), BombLooks.Fake, bomb => bomb.With(new FakeBomb { HitSfx = Sounds.Named("bomb-fake") })),
        Bomb(nameof(MegaBomb), BombLooks.Mega, bomb => bomb.With(new MegaBomb { ChargeSoundEffect = Sounds.Named("bomb-mega-charge") })),
        Bomb(nameof(SmokeBomb), BombLooks.Smoke, Smoke),
        Bomb(nameof(DoomBomb), BombLooks.Doom, Doom),
        Bomb(nameof(RegularFireworks), BombLooks.RegularFireworks, RocketTemplate.Regular),
        Bomb(nameof(AutoFireworks), BombLooks.AutoFireworks, RocketTemplate.Auto),

        Hat<AluminumHat>(HatLooks.Aluminum),
        Hat<CrownHat>(HatLooks.Crown),
        Hat<Kepi>(HatLooks.Kepi),
        Hat<MagicHat>(HatLooks.Magic),
        Hat<Nightcap>(HatLooks.Nightcap),
        Hat<PartyHat>(HatLooks.Party),
        Hat<StarterHat>(HatLooks.Starter),
        Hat(nameof(HardHat), HatLooks.Hard, hat => new HardHat { StackContainer = hat.Model.Add(Node("Seat").At(0, 0.15f)).Transform }),
        Hat(nameof(PropellerHat), HatLooks.Propeller, Propeller),
        .. HatLooks.Ribbons.Select((bow, i) => Hat($"{nameof(RibbonHat)}{i + 1}", bow, _ => new RibbonHat { RibbonType = i + 1 })),
    ]);

    private static KeyValuePair<string, Template> Bomb<T>(BombLook look) where T : Bomb, new() =>
        Bomb(typeof(T).Name, look, bomb => bomb.With(new T()));

    private static KeyValuePair<string, Template> Bomb(string name, BombLook look, Func<BombTemplate, SceneObject> complete) =>
        new(Folder + name, new(() => complete(new(name, look))));

    private static KeyValuePair<string, Template> Hat<T>(Mesh shape) where T : Hat, new() => Hat(typeof(T).Name, shape, _ => new T());

    private static KeyValuePair<string, Template> Hat(string name, Mesh shape, Func<HatTemplate, Hat> behaviour) =>
        new(Folder + name, new(() => new HatTemplate(name, shape).As(out var hat).With(behaviour(hat))));

    private static SceneObject Smoke(BombTemplate bomb) =>
        bomb.With(new SmokeBomb { FakeBombPrefab = All[Folder + nameof(FakeBomb)], ExplosionPrefab = PieceEffects.Smoke });

    private static SceneObject Doom(BombTemplate bomb) => bomb.With(new DoomBomb
    {
        detonatedRaysPS = bomb.Add("Rays", PieceEffects.Sparks()),
        DoomFocusCurve = new((0, 0), (0.15f, 1.4f, Ease.Out), (1, 2.2f, Ease.Linear)),
        ExplosionSfx = Sounds.Named("bomb-doom"),
        DetonatedSfx = Sounds.Named("bomb-doom-lit"),
    });

    private static PropellerHat Propeller(HatTemplate hat) => new()
    {
        PropellerTransform = hat.Model.Add(Node("Blades", new MeshRenderer(HatLooks.Blades, PieceMaterials.Inked)).At(0, 0.31f).Turned(x: -90)).Transform,
        PropellerRotationSpeed = 540,
    };
}
