using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>Marks the object under which every bomb's markings and every hit marker lie.</summary>
public sealed class GridMarkingsContainer : AbstractSingleton<GridMarkingsContainer>;
