namespace Vantrel.Core;

/// <summary>Marks the object under which a scene's bombs are made.</summary>
public sealed class BombsContainer : AbstractSingleton<BombsContainer>;
