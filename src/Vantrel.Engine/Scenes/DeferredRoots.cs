namespace Vantrel.Engine;

/// <summary>
/// Brings in the rest of its scene on the scene's second frame, so that a first picture that covers it all is not kept
/// waiting for what it hides.
/// </summary>
public sealed class DeferredRoots(Func<IEnumerable<SceneObject>> build) : Component
{
    protected override void OnStart() => Run(Bring());

    private IEnumerable<Routine?> Bring()
    {
        yield return null;
        foreach (var root in build().ToList()) Stage.Add(root);
        Object.Destroy();
    }
}
