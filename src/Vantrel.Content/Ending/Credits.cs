/*
 * Builds the credits as one tall column, cast first and stagehands after, and offers a channel
 * that moves it up the screen. Build starts no motion; an animation has to drive the value of
 * Progress.
 */
namespace Vantrel.Content;

/// <summary>The programme of the show, which rolls up the middle of the screen.</summary>
internal static class Credits
{
    private const float Width = 860;

    /// <summary>
    /// Each name is also part of two translation keys, one for the role and one with "Name" added.
    /// The first in the list gets the larger lettering.
    /// </summary>
    private static readonly string[] Cast = ["tobsley", "pemmie", "rusko", "odric", "vexatron", "apprentice"];

    private static readonly (string Role, string Names)[] Stagehands =
    [
        ("runtime", ".NET"),
        ("window", "SDL<br>SDL3-CS"),
        ("drawing", "Silk.NET<br>SkiaSharp<br>Svg.Skia<br>HarfBuzzSharp"),
        ("sound", "NVorbis<br>FluidSynth<br>Fluid R3 GM<br>abcMIDI<br>SoX"),
        ("lettering", "Quicksand"),
    ];

    public static SceneObject Build() => Column("Credits", 84,
        [
            Picture("title/logo").Sized(Width, 306),
            .. Cast.Select(member =>
                Entry(member, Headline(size: member == Cast[0] ? 120 : 72).Translated($"ui/credits/{member}Name"))),
            Ribbon().Translated("ui/credits/backstage"),
            .. Stagehands.Select(hand => Entry(hand.Role, Headline(hand.Names, 48))),
            Picture("title/lantern").Sized(216, 264),
            Headline(size: 60).Width(Width).Translated("ui/credits/thanks"),
        ]).Padded((0, 20)).Width(Width);

    /// <summary>From 0, all below the screen, to 1, all above it, whatever the height of either.</summary>
    public static Channel<float> Progress(SceneObject credits)
    {
        var rect = credits.Get<RectTransform>();
        // Anchor and pivot move in opposite ways. On a screen 1000 high, a column of 3000 has its
        // top at the lower edge at 0, is centred at 0.5, and has its bottom at the upper edge at
        // 1, a journey of 4000.
        return Channel.Of(progress =>
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, progress), new(0.5f, progress), new(0.5f, 1 - progress)));
    }

    private static SceneObject Entry(string role, SceneObject names) =>
        Column(role, 10, Headline(size: 38).Tinted(Palette.Gold).Width(Width).Translated($"ui/credits/{role}"), names);
}
