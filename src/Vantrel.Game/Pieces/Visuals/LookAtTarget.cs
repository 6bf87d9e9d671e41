using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Marks the viewer: bombs, faces and dragged hats turn toward it, and tilt by its forward axis.</summary>
public sealed class LookAtTarget : AbstractSingleton<LookAtTarget>;
