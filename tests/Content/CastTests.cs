/*
 * Plays small boards written as text, rows parted by slashes, and then inspects the pieces on the
 * stage. Time passes only through calls on Game, so each test decides at which moment it looks.
 * The checks cover blast tiles, resets, scale, allocation and item pictures.
 */
using Vantrel.Pieces;

namespace Vantrel.Tests;

public sealed class CastTests : LevelTest
{
    [Fact]
    public void An_explosion_lights_its_own_cell_and_those_it_hits()
    {
        Open("_ . _ _ / _ *Basic _ _ / _ _ . Basic");
        var bomb = At(1, 1);
        Hold();
        Game.WaitUntil(() => bomb.state == BombState.Exploding);
        Game.Wait(0.3f);

        var tiles = Assert.IsType<BlastVFXController>(bomb.visualController.ExplosionVFX).ParticleSystem;
        // The three by three cells around the bomb are nine, less the holes at 1,0 and 2,2, which
        // gives seven.
        Assert.Equal(7, tiles.ParticleCount);
        // Rows run toward negative Z, so the bomb at 1,1 stands at X 1 and Z −1.
        AssertNear(new(1, 0, -1), tiles.Bounds.Center with { Y = 0 });
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    [InlineData(2.6f)]
    [InlineData(3.2f)]
    public void A_reset_at_any_moment_leaves_every_bomb_as_it_was(float moment)
    {
        Open("Rocket *Basic Basic+Party _ _ Basic / Auto Basic+Hard+Hard _ _ _ _");
        var bombs = Stage.FindAll<Bomb>();
        var parts = bombs.SelectMany(bomb => bomb.Object.FindAllBelow<MeshRenderer>()).ToList();
        // Bounds are taken before the fuse is lit, as the measure for the state after the reset.
        var before = parts.ConvertAll(part => part.Bounds);
        Hold();
        Game.Wait(moment);

        Level.ResetLevel();
        Game.Frame();
        // Inactive objects are searched too, so a system that plays on under a hidden parent is
        // also caught.
        Assert.DoesNotContain(bombs.SelectMany(bomb => bomb.Object.FindAllBelow<ParticleSystem>(includeInactive: true)),
            system => system.IsPlaying);
        Game.Wait(1);
        foreach (var (part, was) in parts.Zip(before))
        {
            Assert.True(part.IsRunning, $"{part} is still hidden.");
            AssertNear(was.Center, part.Bounds.Center, 0.25f);
            AssertNear(was.Size, part.Bounds.Size, 0.45f);
            foreach (string value in (string[])["_Dissolve", "_DetonatedColorFlashing", "_HitValue", "_Damage"]) Assert.Equal(0,
                part[value].Vector.X);
        }
    }

    [Fact]
    public void A_hat_put_on_a_bomb_in_mid_bounce_keeps_its_size()
    {
        Open("_ _ Basic", "'Inventory': ['BasicBomb', 'HardHat']");
        Player.Place(Item("BasicBomb"), new(0, 0));
        At(0, 0).visualController.Hit();
        // With so short a frame, the single frame that follows leaves the bomb still in its bounce
        // when the hat arrives.
        Game.FrameTime = 0.01f;
        Game.Frame();
        Player.Place(Item("HardHat"), new(0, 0));
        Game.Wait(1);
        AssertNear(Vector3.One, Assert.Single(Stage.FindAll<HardHat>()).Transform.WorldScale, 0.08f);
    }

    [Fact]
    public void The_cast_at_rest_allocates_nothing()
    {
        Open("Basic Basic+Nightcap Rocket Auto Basic+Hard+Hard / Baby Magma Fire+Hard Ice Electric");
        // A minute passes first, so that one-time allocations are over before the measured second.
        Game.Wait(60);
        AssertAllocatesNothing(() => Game.Wait(1));
    }

    [Fact]
    public void Every_item_has_a_picture_and_a_line_bomb_one_for_each_way_it_is_seen()
    {
        var items = Assets.LoadAll<GameplayItemData>().Where(item => item.Specimen is not null).ToList();
        Assert.All(items, item => Assert.NotNull(item.UISprite));
        // Both sides filter the same list, so this fails for a line bomb with one picture and for
        // any other item with several.
        Assert.Equal(items.Where(item => item.Specimen is LineBomb or LullabyBomb or QuakeBomb),
            items.Where(item => item.GetUISprites().Length > 1));
    }
}
