namespace Vantrel.Content;

public static partial class Vocabulary
{
    private const float ScrollBarWidth = 40, Fading = 12;

    /// <summary>A column that scrolls, with a bar beside it whenever it is too long. Give it a size.</summary>
    public static SceneObject ScrollPane(float spacing, params IEnumerable<IPart> parts)
    {
        var (window, bar) = (ScrollWindow(spacing, parts).Filling(), ScrollBar().Anchored(Anchor.Right).FullHeight());
        return Area("Scroll pane", window, bar,
            new ScrollBarLink { View = window.Get<ScrollView>(), Bar = bar.Get<Slider>(), Room = ScrollBarWidth + 8 });
    }

    /// <summary>A column that scrolls, without a bar. Give it a size.</summary>
    public static SceneObject ScrollWindow(float spacing, params IEnumerable<IPart> parts)
    {
        var content = Column("Content", spacing, parts).Padded((0, Fading / 2)).Anchored(Anchor.Top).FullWidth();
        return Area("Scroll view",
            new ScrollView { Content = content.Get<RectTransform>() }, new Mask { Softness = new(0, Fading) }, content);
    }

    /// <summary>A toggle that runs down a seam: a slider from 0 at the top to 1 at the bottom. Give it a height.</summary>
    public static SceneObject ScrollBar()
    {
        const float Thumb = 88;
        var face = Picture("kit/rounded", Picture("kit/rounded").Filling(5).Tinted(Palette.Rose).Having(out Image paint))
            .Filling().Tinted(Palette.Ink);
        var grip = Column("Grip", 7,
            Enumerable.Range(0, 3).Select(_ => Swatch("Ridge", Palette.Paper.WithAlpha(0.8f)).Sized(12, 3)));
        var handle = Area("Handle", face.With(grip)).Sized(32, Thumb);
        var track = Area("Track", handle).FullHeight(Thumb / 2);
        return Area("Scroll bar",
            new Slider { Track = track.Get<RectTransform>(), Handle = handle.Get<RectTransform>(), IsVertical = true },
            new ControlLook { Face = face, Paint = paint, Swell = 0.1f },
            Picture("kit/seam").FullHeight().Tinted(Palette.Lilac),
            track).Width(ScrollBarWidth);
    }
}
