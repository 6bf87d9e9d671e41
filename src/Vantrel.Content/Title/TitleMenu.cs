/*
 * Puts the logo, menu, version label and damage notice on one canvas and wires them to the title
 * controller. Logo and menu each have an animator of their own, and a further one on the canvas
 * waits for the controller's next-step trigger before it reveals them in turn. Button clicks go
 * back to the controller.
 */
using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The logo and the menu, and the controller that answers its buttons.</summary>
internal static class TitleMenu
{
    private const string Visible = TitleScreenController.MenuAnimatorVisibleParameterName;

    /// <summary>
    /// Looked up at each click, because the menu is built before the controller exists.
    /// </summary>
    private static TitleScreenController Title => TitleScreenController.Current;

    public static SceneObject Build(ISplashScreen splash, BgmController music, ParticleSystem explosion)
    {
        var canvas = ScreenCanvas("Title", 0,
            Logo().As(out var logo),
            Menu().As(out var menu),
            Headline(size: 26).Anchored(Anchor.BottomRight).At(-28, 22).Legible().As(out var version),
            DamageNotice(out var notice));

        // The waiting state has no clip, so nothing is revealed before the trigger. The logo then
        // comes at 0.55 seconds, the menu at 1.1, and the notice is asked at that same moment
        // whether it is needed. No transition leads back.
        State waiting = new(), entering = new(new Clip(1.1f)
            .At(0.55f, () => logo.Get<Animator>().SetBool(Visible, true))
            .At(1.1f, () => menu.Get<Animator>().SetBool(Visible, true))
            .At(1.1f, () => notice.ShowIfNeeded()));
        waiting.To(entering).On(TitleScreenController.NextStepTrigger);

        return canvas.With(new TitleScreenController
        {
            Splash = splash,
            titleBGM = music,
            animator = canvas.Add(new Animator(waiting)),
            explosionPS = explosion,
            levelSelectSceneName = MapScene.Name,
            MenuAnimator = menu.Get<Animator>(),
            ButtonClickSfx = Sounds.Named(ClickSound),
            VersionNumber = version.Get<Label>(),
        });
    }

    private static SceneObject Logo()
    {
        var spark = Picture("title/spark").At(356, 122);
        // The roll jumps from 45 degrees to 0 at each loop, so the picture has to look the same
        // after an eighth of a turn. Linear easing keeps the speed even across the seam.
        spark.Add(Playing(Clip.Looping(0.6f).Key(Roll(spark), (0, 0), (0.6f, 45, Ease.Linear))
            .Key(Grow(spark), Shiver(0.6f, 4, 0.8f, 1.05f))));
        var word = Picture("title/logo", spark);
        word.Add(Playing(Clip.Looping(4).Key(Roll(word), Shiver(4, 2, -0.8f, 0.8f))
            .Key(Offset(word), Shiver(4, 4, V(0, 0), V(0, 7)))));
        // The pop belongs to the outer area and the endless rocking to the picture inside, so the
        // two do not compete for one transform. The spark is a child of the word and rocks with
        // it.
        return Area("Logo", word).At(0, 340).PopIn();
    }

    // Over the menu, behind a shade of its own, until the player has read it.
    private static SceneObject DamageNotice(out StoreDamageNotice notice)
    {
        // The text is as wide as the sheet less its side padding of 96 on each side: 1240 - 192 =
        // 1048. Change the insets below along with it.
        const float Width = 1240, Inner = Width - 2 * 96;
        var carryOn = TextButton(color: Palette.Ember).Translated("ui/storeDamage/ok");
        var sheet = Panel("Paper",
                Column("Contents", 36,
                        Text(size: 36).Sized(Inner, 0).Flexible().Having(out Label message),
                        carryOn)
                    .Padded(new Insets(96, 112, 96, 84)).Filling(),
                Ribbon(size: 54).Translated("ui/storeDamage/title").Loose().Anchored(Anchor.Top).At(0, 20))
            .Sized(Width, 720);
        var area = Area("Damage notice", Shade(), sheet).Filling();
        notice = new StoreDamageNotice { Animator = area.Add(new Animator(Popping(area, sheet))), Message = message };
        carryOn.OnClick(notice.Close);
        return area.With(notice);
    }

    /// <summary>
    /// The three buttons carry no sound of their own; the click sound is handed to the controller
    /// in Build.
    /// </summary>
    private static SceneObject Menu() => Column("Menu", 4,
            Row("Buttons", 28,
                IconButton("settings", Palette.Lilac, sound: null).OnClick(() => Title.OpenSettings()),
                TextButton(color: Palette.Ember, sound: null, size: 56).Sized(340, 116).Translated("ui/title/play").OnClick(() =>
                    Title.GotoLevelSelectScreen()),
                IconButton("close", Palette.Berry, sound: null).OnClick(() => Title.ExitGame())),
            Banner(size: 38).Translated("ui/title/motto").Scaled(0.8f))
        .Anchored(Anchor.Bottom).At(0, 22).SlideIn(0, -340);
}
