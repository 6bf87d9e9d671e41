namespace Vantrel.World;

/// <summary>The parts of the book that <see cref="DetonariumUI"/> works.</summary>
public sealed class DetonariumBook : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The loose leaves that fly over when a page is turned.</summary>
    public required IReadOnlyList<DetonariumFlexiblePage> Pages { get; init; }

    public required IReadOnlyList<ParticleSystem> TrailParticleSystems { get; init; }

    /// <summary>Bombs, hats and the rest, in the order of their bookmarks.</summary>
    public required IReadOnlyList<DetonariumChapter> Chapters { get; init; }

    public required Animator ContentPageAnimator { get; init; }
    public required DetonariumPage ContentPage { get; init; }
}
