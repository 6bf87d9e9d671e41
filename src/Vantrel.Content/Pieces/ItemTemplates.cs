/*
 * Maps each item's asset path to a template that holds its build function. The table is filled
 * once, when the class is first used; Item adds the common path prefix and hands the function on
 * without calling it. A new bomb or hat needs an entry here, or a lookup by its path finds
 * nothing.
 */
namespace Vantrel.Content;

/// <summary>The template of every bomb and hat, under the path by which its item asset names it.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// Two entries of one name make the constructor throw, and the class then fails to load. The
    /// three ribbons share one builder, and each lambda keeps its own type.
    /// </summary>
    public static Dictionary<string, Template> All { get; } = new(
    [
        Item("BasicBomb", BasicLook.Build),
        Item("BabyBomb", BabyLook.Build),
        Item("MagmaBomb", MagmaLook.Build),
        Item("LaserBomb", LaserLook.Build),
        Item("MagnetBomb", MagnetLook.Build),
        Item("BlowupBomb", BlowupLook.Build),
        Item("IceBomb", IceLook.Build),
        Item("FireBomb", FireLook.Build),
        Item("SeedBomb", SeedLook.Build),
        Item("QuakeBomb", QuakeLook.Build),
        Item("ElectricBomb", ElectricLook.Build),
        Item("ColorBomb", ColorLook.Build),
        Item("FakeBomb", FakeLook.Build),
        Item("NightmareBomb", NightmareLook.Build),
        Item("GustBomb", GustLook.Build),
        Item("BlackHoleBomb", BlackHoleLook.Build),
        Item("SmokeBomb", SmokeLook.Build),
        Item("SandBomb", SandLook.Build),
        Item("LullabyBomb", LullabyLook.Build),
        Item("MegaBomb", MegaLook.Build),
        Item("DoomBomb", DoomLook.Build),
        Item("RegularFireworks", RegularFireworksLook.Build),
        Item("AutoFireworks", AutoFireworksLook.Build),

        Item("AluminumHat", AluminumHatLook.Build),
        Item("CrownHat", CrownHatLook.Build),
        Item("HardHat", HardHatLook.Build),
        Item("Kepi", KepiLook.Build),
        Item("MagicHat", MagicHatLook.Build),
        Item("Nightcap", NightcapLook.Build),
        Item("PartyHat", PartyHatLook.Build),
        Item("PropellerHat", PropellerHatLook.Build),
        Item("StarterHat", StarterHatLook.Build),
        .. Enumerable.Range(1, 3).Select(type => Item($"RibbonHat{type}", () => RibbonHatLook.Build(type))),
    ]);

    /// <summary>
    /// Kepi, for example, becomes Prefabs/Items/Kepi; keys are compared with regard to case.
    /// </summary>
    private static KeyValuePair<string, Template> Item(string name, Func<SceneObject> build) =>
        new($"Prefabs/Items/{name}", new(build));
}
