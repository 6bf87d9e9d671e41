namespace Vantrel.Core;

/// <summary>Lets an animation's events play sounds.</summary>
public sealed class AnimationSfxPlayer : Component
{
    public void PlaySfx(SoundEffect sfx) => SfxManager.Instance?.PlaySfx(sfx);
}
