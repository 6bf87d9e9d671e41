using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>A page that can show an entry of the catalogue.</summary>
public abstract class DetonariumPage : Component
{
    public abstract void SetContent(GameplayItemData? itemData);

    public virtual void InitLanguage() { }

    public virtual void RebuildLayout() { }
}
