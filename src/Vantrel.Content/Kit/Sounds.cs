using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The parts through which a scene is heard.</summary>
public static class Sounds
{
    private const int MuffledHertz = 650, ClearHertz = 12000;
    private const float MuffleSeconds = 0.35f;

    /// <summary>A sound of assets/sounds.</summary>
    public static SoundEffect Named(string name) => Assets.Load<SoundEffect>(name);

    /// <summary>Plays a sound of assets/sounds, for a clip's event.</summary>
    public static void Play(string name) => SfxManager.Instance?.PlaySfx(Named(name));

    /// <summary>What plays a scene's sound effects.</summary>
    public static SceneObject EffectsPlayer() => Node("Sound effects", new SfxManager
    {
        smallExplosionsSfx = Named("explosion-small"),
        mediumExplosionsSfx = Named("explosion-medium"),
        bigExplosionsSfx = Named("explosion-big"),
        HitSfx = Named("hit"),
        chainDrumsIntroSfx = Named("chain-drums-intro"),
        chainDrumsSuccessSfx = Named("chain-drums-success"),
        chainDrumsFailSfx = Named("chain-drums-fail"),
        hatPlacementSfx = Named("hat-place"),
        tutoStartLevelSfx = Named("tutorial-start"),
        itemPickedUpSfx = Named("bomb-pick-up"),
        bombPlacedSfx = Named("bomb-place"),
        bombTriggeredSfx = Named("bomb-trigger"),
        bombDespawnSfx = Named("bomb-despawn"),
    });

    /// <summary>The ears of a scene, which the pause menu muffles.</summary>
    public static SceneObject Listener() => Node("Listener",
        new AudioLowPassFilter().As(out var filter),
        new AudioListenerController
        {
            lowPassFilter = filter,
            lowPassInterval = new(MuffledHertz, ClearHertz),
            transitionDuration = MuffleSeconds,
        });

    /// <summary>A music player that waits to be told to play.</summary>
    /// <param name="track">A track of assets/BGM; none for a player that is given one later.</param>
    public static SceneObject MusicPlayer(string? track, out BgmController player, bool outlivesScene = false)
    {
        player = new() { introSource = new(), loopSource = new() { Loop = true }, DontDestroyOnLoad = outlivesScene };
        if (track is not null) player.SetTrack(Assets.Load<BgmTrack>(track));
        return Node(track is null ? "Music" : $"Music: {track}", player.introSource, player.loopSource, player);
    }
}
