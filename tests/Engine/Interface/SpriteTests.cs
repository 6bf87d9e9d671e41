/*
 * Checks that a malformed SVG sprite is refused with one fault naming its file and field, and that
 * each sprite the game ships draws at least one non-zero byte at 32 by 32.
 */
namespace Vantrel.Tests;

public sealed class SpriteTests : GameTest
{
    [Theory]
    [InlineData("<svg viewBox='0 0 8 8'>", "line 1")]
    [InlineData("<svg width='8' height='8'/>", "viewBox")]
    [InlineData("<svg viewBox='0 0 8 8' data-slice='4 1 4 1'/>", "data-slice")]
    [InlineData("<svg viewBox='0 0 8 8' data-slice='1 one 1 1'/>", "data-slice")]
    public void A_faulty_sprite_is_refused_with_its_file_and_field(string svg, string field)
    {
        // The file must exist before the relaunch that points the assets at Scratch. The fault
        // names it by its path under assets, not by its place on disk.
        WriteFile("sprites/bad.svg", svg);
        Relaunch(new() { AssetFolder = Scratch });

        var fault = Assert.Single(Assert.Throws<AssetException>(() => Assets.Load<Sprite>("bad")).Faults);
        Assert.Equal(("assets/sprites/bad.svg", field), (fault.File, fault.Field));
    }

    [Fact]
    public void Every_sprite_of_the_game_draws_something() => Assert.All(Assets.LoadAll<Sprite>(), sprite =>
        Assert.True(Assert.IsType<PixelTexture>(sprite.ToTexture(32, 32)).Pixels.ContainsAnyExcept((byte)0), sprite.Name));
}
