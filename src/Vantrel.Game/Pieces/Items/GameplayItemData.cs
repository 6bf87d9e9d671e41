using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Pieces;

/// <summary>What describes an item: its texts, its pictures and the template it is made from.</summary>
[AssetFolder("items")]
public abstract class GameplayItemData : Asset
{
    public enum GameplayItemType { Bomb, Hat }

    private GameplayItem? specimen;

    /// <summary>Also identifies the item among the catalogue's saved entries.</summary>
    [TranslationKey] public string NameKey { get; init; } = "bombNames/";
    [TranslationKey] public string DescriptionKey { get; init; } = "bombDescriptions/";
    [TranslationKey] public string FlavorTextKey { get; init; } = "bombFlavorTexts/";
    [TranslationKey] public string CreatorKey { get; init; } = "";

    /// <summary>None for an entry that exists only in the catalogue.</summary>
    public Template? Prefab { get; init; }

    /// <summary>Unless one is given, it is taken from the item's model.</summary>
    public Sprite? UISprite { get => field ??= Portrait?.Picture(PortraitYaw); init; }

    public float UISpriteScale { get; init; } = 1;
    public DetonariumDiagram? DetonariumIllustration { get; init; }
    public float DetonariumScale { get; init; } = 1;
    public DetonariumNote[] Notes { get; init; } = [];

    public virtual GameplayItemType itemType => GameplayItemType.Bomb;
    public string itemName => Translations.Get(NameKey);
    public string itemDescription => Translations.Get(DescriptionKey);
    public string itemFlavorText => Translations.Get(FlavorTextKey);
    public string creator => Translations.Get(CreatorKey);
    public bool hasCreator => CreatorKey.Length > 0;

    /// <summary>A copy of the item that stays offstage, for asking what kind of item this is.</summary>
    public GameplayItem? Specimen => specimen ??= Prefab?.Build().Find<GameplayItem>();

    protected ItemPortrait? Portrait => Specimen?.Object.Find<ItemPortrait>();

    /// <summary>From where its model is seen in its first picture.</summary>
    protected virtual float PortraitYaw => 0;

    public virtual Sprite[] GetUISprites() => UISprite is null ? [] : [UISprite];

    /// <summary>Gives an image the item's picture, at the scale it has in the catalogue.</summary>
    public void ShowIn(Image image) =>
        (image.Sprite, image.Transform.LocalScale) = (GetUISprites().FirstOrDefault(), new(UISpriteScale * DetonariumScale));

    /// <summary>Puts a new copy of the item on stage.</summary>
    /// <param name="template">Stands in for <see cref="Prefab"/>.</param>
    protected T Create<T>(Vector3 position, SceneObject? parent, Template? template = null) where T : GameplayItem
    {
        var recipe = template ?? Prefab ?? throw new InvalidOperationException($"The item {Name} has no template.");
        var item = recipe.Instantiate(position, parent).Get<T>();
        item.originalItemData = this;
        return item;
    }

    protected void RequirePrefab<T>(AssetFaults faults) where T : GameplayItem
    {
        if (Specimen is not T) faults.Add(nameof(Prefab), $"expected the template of a {typeof(T).Name}");
    }
}

public sealed class BombData : GameplayItemData
{
    /// <summary>The bomb as seen from successive camera yaws.</summary>
    public Sprite[] RotationSprites { get => field ??= Portrait?.Rotations(PortraitYaw) ?? []; init; }

    /// <summary>Taken from the bar, the bomb lies along its column.</summary>
    public bool IsVertical { get; init; }

    /// <summary>The rotation sprites cover half a turn.</summary>
    public bool IsSymmetrical { get; init; } = true;

    protected override float PortraitYaw => IsVertical ? 90 : 0;

    public override Sprite[] GetUISprites() => RotationSprites.Length > 0 ? RotationSprites : base.GetUISprites();

    /// <summary>A new bomb, not yet on any cell.</summary>
    public Bomb CreateBomb(Vector3 position, bool isVertical, Template? template = null)
    {
        var bomb = Create<Bomb>(position, BombsContainer.Current.Object, template);
        bomb.isVertical = bomb.isVerticalInitial = isVertical;
        return bomb;
    }

    protected override void Validate(AssetFaults faults) => RequirePrefab<Bomb>(faults);
}

public sealed class HatData : GameplayItemData
{
    public override GameplayItemType itemType => GameplayItemType.Hat;

    /// <summary>A new hat, not yet on any bomb.</summary>
    public Hat CreateHat(Vector3 position) => Create<Hat>(position, parent: null);

    protected override void Validate(AssetFaults faults) => RequirePrefab<Hat>(faults);
}

/// <summary>An entry of the catalogue's last chapter, which is never played.</summary>
public sealed class MiscData : GameplayItemData;
