namespace Vantrel.Core;

/// <summary>A clip with its volume and pitch, or a group of variants that never plays the same one twice in a row.</summary>
[AssetFolder("sounds")]
public sealed class SoundEffect : Asset
{
    private const float LoudestVolume = 2, LowestPitch = 0.1f, HighestPitch = 4;

    [Authored] private AudioClip? _clip = null;
    [Authored] private float _volume = 1, _pitch = 1, _pitchVariation = 0;
    [Authored] private SoundEffect[] _soundEffectVariants = [];
    private int lastVariantIndex = -1;

    /// <summary>Each read chooses a variant anew, which <see cref="volume"/> and <see cref="pitch"/> then describe.</summary>
    public AudioClip clip => _clip ?? ChooseVariant().clip;

    public float volume => _volume * (LastVariant?.volume ?? 1);
    public float pitch => LastVariant is { } variant ? variant.pitch + variant.DrawPitchOffset() : _pitch + DrawPitchOffset();
    public float pitchVariation => _pitchVariation;
    public IReadOnlyList<SoundEffect> soundEffectVariants => _soundEffectVariants;
    public string clipName => _clip?.Name ?? LastVariant?.clipName ?? "";

    private SoundEffect? LastVariant => lastVariantIndex < 0 ? null : _soundEffectVariants[lastVariantIndex];

    protected override void Validate(AssetFaults faults)
    {
        if (_clip is null && _soundEffectVariants.Length == 0) faults.Add("clip", "a sound needs a clip or at least one variant");
        faults.RequireWithin("volume", _volume, 0, LoudestVolume);
        // As a variant, a sound is varied twice over.
        if (faults.RequireWithin("pitch", _pitch, LowestPitch, HighestPitch))
            faults.RequireWithin("pitchVariation", _pitchVariation, 0, (_pitch - LowestPitch) / 2);
    }

    private SoundEffect ChooseVariant()
    {
        int count = _soundEffectVariants.Length, index;
        do index = count < 2 ? 0 : Rng.Shared.Range(0, count);
        while (count >= 2 && index == lastVariantIndex);
        return _soundEffectVariants[lastVariantIndex = index];
    }

    private float DrawPitchOffset() => Rng.Shared.Range(-_pitchVariation, _pitchVariation);
}
