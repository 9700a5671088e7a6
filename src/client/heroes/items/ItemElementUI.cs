namespace Sondral.Client;

/// <summary>The tile that shows one thing in every item grid and list of rewards.</summary>
public sealed class ItemElementUI : Behaviour
{
    public const int NoPrice = -1;

    public required Button itemButton;

    /// <summary>The socket, ground and border in one.</summary>
    public required Image ItemFrame;
    public required Image itemIcon;

    /// <summary>The light behind an item of the two highest grades.</summary>
    public required Image itemIconFX;
    public required Sprite gradeS_fx;
    public required Sprite gradeA_fx;
    public required Image gradeLetter;
    public required Image selectedBorder;
    public required Image shardHeroPortrait;
    public required SceneObject IsEquippedIcon;
    public required SceneObject TierLayout;
    public required Template TierStarTemplate;

    // A tile has only those of these lines that its window needs.
    public Label? StackValue;
    public Label? caption;
    public SceneObject? priceContainer;
    public Label? priceText;

    private OnItemSelectedCallback? callback;
    private int index;

    public delegate void OnItemSelectedCallback(int index, ItemElementUI? tile);

    public Item? Item { get; private set; }

    private static SpriteManager Sprites => SpriteManager.Instance;
    private static VantorLocalization Texts => VantorLocalization.Instance;

    /// <summary>The hero whom a shard's name begins with.</summary>
    public static string HeroOfShard(string shardName) => string.Join('_', shardName.Split('_').Take(3));

    public void Initialize(Item item) =>
        Show(ItemManager.LoadItemThumbnail(item), item.Grade, 1, Texts.GetItemName(item));

    public void Initialize(ChestProgress chest) => Show(Sprites.GetChestThumbnail(chest.Grade), stack: 1);

    public void Initialize(Currency resource) => Show(Sprites.GetResourceSprite(resource.Type), stack: resource.Amount);

    public void Initialize(Hero hero)
    {
        Show(Sprites.GetHeroPortrait(hero), hero.Grade, stack: null, name: Texts.GetHeroName(hero));
        itemIconFX.SetActive(false);
    }

    public void Initialize(Horn horn) =>
        Show(
            Sprites.GetSprite(horn.Type == HornType.Advanced ? "icons-icon_hornadv" : "icons-icon_hornbasic"),
            stack: horn.Ammount
        );

    public void Initialize(int currency, bool isFavor) =>
        Show(Sprites.GetSprite(isFavor ? "icons-icon_warfavor" : "icons-icon_raid"), stack: currency);

    public void Initialize(BuildingData building) =>
        Show(Sprites.GetBuildingThumbnail(building.DataId), stack: null, name: Texts.GetBuildingName(building.DataId));

    /// <summary>An item that can be chosen. A hero's default weapon shows as an empty socket.</summary>
    /// <param name="isInventory">Whether an item that a hero wears is marked.</param>
    public void Initialize(
        Item item,
        int index,
        OnItemSelectedCallback? callback,
        bool interactable = true,
        int stack = 0,
        int price = NoPrice,
        bool isInventory = false
    )
    {
        if (item is Weapon weapon && weapon.IsDefaultWeapon())
            ShowNothing();
        else
        {
            Show(ItemManager.LoadItemThumbnail(item), item.Grade, stack);
            ShowTier(item.Tier);
        }
        Hold(item, index, callback, interactable);
        priceContainer?.Active = price != NoPrice;
        priceText?.Text = VantorFormatter.FormatAmount(price);

        var type = item.ItemProgress.ItemType;
        IsEquippedIcon.Active = isInventory && !item.IsAvailable && type is not (ItemType.shard or ItemType.horn);
        shardHeroPortrait.SetActive(type == ItemType.shard);
        if (type == ItemType.shard)
            shardHeroPortrait.Sprite = Sprites.GetHeroPortrait(HeroOfShard(item.ItemName));
    }

    /// <summary>A bare socket that takes no click.</summary>
    public void InitializeEmpty(string pictureKey = "pnl-background_item")
    {
        Show(Sprites.GetSprite(pictureKey));
        Hold(null, 0, null, interactable: false);
    }

    /// <summary>Shows what lies behind the tile, and still takes clicks.</summary>
    public void InitializeEmpty(OnItemSelectedCallback callback)
    {
        ShowNothing();
        Hold(null, 0, callback, interactable: true);
    }

    public Sprite? GetItemGradeFX(Grade grade) =>
        grade switch
        {
            Grade.S => gradeS_fx,
            Grade.A => gradeA_fx,
            _ => null,
        };

    public void OnSelect() => selectedBorder.SetActive(true);

    public void OnUnselect() => selectedBorder.SetActive(false);

    /// <summary>Switches the clicks off and on without greying the tile.</summary>
    public void SetInteractable(bool interactable) => itemButton.Enabled = interactable;

    public void OnButtonClicked()
    {
        InterfaceSounds.Select();
        callback?.Invoke(index, this);
    }

    private void Hold(Item? item, int index, OnItemSelectedCallback? callback, bool interactable)
    {
        (Item, this.index, this.callback) = (item, index, callback);
        itemButton.Target = callback is null ? null : ItemFrame;
        itemButton.Interactable = interactable;
        itemButton.SetButtonOnClick(OnButtonClicked);
        OnUnselect();
    }

    /// <param name="stack">Null where the name takes the amount's place.</param>
    private void Show(Sprite? picture, Grade grade = Grade.NONE, int? stack = 0, string name = "")
    {
        Object.Active = ItemFrame.Object.Active = true;
        (itemIcon.Sprite, ItemFrame.Sprite) = (picture, Sprites.GetGradeFrame(grade));
        itemIconFX.Sprite = GetItemGradeFX(grade);
        itemIconFX.SetActive(itemIconFX.Sprite is not null);
        gradeLetter.SetActive(grade != Grade.NONE);
        if (grade != Grade.NONE)
            gradeLetter.Sprite = Sprites.GetGradeLetter(grade);
        StackValue?.Text = stack is { } amount ? VantorFormatter.FormatAmount(amount) : "";
        caption?.Text = name;
        priceContainer?.Active = false;
        IsEquippedIcon.Active = shardHeroPortrait.Object.Active = false;
        ShowTier(0);
    }

    /// <summary>All that is drawn of an item hangs from its frame.</summary>
    private void ShowNothing() => ItemFrame.SetActive(false);

    private void ShowTier(int tier)
    {
        TierLayout.Active = tier > 0;
        while (TierLayout.Children.Count < tier)
            TierStarTemplate.Create(TierLayout);
        foreach (var (place, star) in TierLayout.Children.Index())
            star.Active = place < tier;
    }
}
