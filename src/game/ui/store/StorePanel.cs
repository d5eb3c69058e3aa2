/*
 * Runs the store screen and the exchange behind it. Init sets up the rows and listens for currency
 * changes; Open locks the player's movement and starts the skin preview, and Close undoes both.
 * One UpdateCurrency takes an item's price and the other adds a reward, while OnPurchaseSuccess
 * grants what a product ID stands for. Each of these ends in UpdateUIItems, which works out the
 * amounts again and then redraws the rows.
 */
namespace Pellovan.Game.UI;

/// <summary>The store: its rows, the header of currencies, and the taking of prices and giving of rewards.</summary>
public sealed partial class StorePanel : Panel, IStoreScreen
{
    const float PopupPurchaseDelaySeconds = 0.5f;

    /// <summary>
    /// Matched by position with currencyTexts, so a change of order here needs the same change
    /// there, and there must be at least four labels.
    /// </summary>
    static readonly CurrencyType[] HeaderCurrencies =
        [CurrencyType.Meat, CurrencyType.Crystal, CurrencyType.SkipIts, CurrencyType.Gold];

    public required PushButton closeButton { get; init; }
    public required IReadOnlyList<Category> categories { get; init; }

    /// <summary>Meat, crystals, skip-its, gold.</summary>
    public required IReadOnlyList<Label> currencyTexts { get; init; }

    public required NoneConsumableIAPUIItem skinBundle { get; init; }
    public required CardAnimator animator { get; init; }

    /// <summary>Raised, and then emptied, when a one-time product is bought.</summary>
    public Signal onBundlePurchesedFromPopup { get; } = new();

    public IEnumerable<UIItem> Rows => categories.SelectMany(category => category.items);

    static SaveDataController Save => SaveDataController.Instance;

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        closeButton.Clicked.Add(OnCloseButtonClick);
        SetData();
        Save.OnAnyCurrencyChange.Add(OnAnyCurrencyChange);
    }

    public void SetData()
    {
        foreach (var row in Rows)
        {
            row.SetData();
        }
        UpdateUIItems();
    }

    public override void Open()
    {
        base.Open();
        VanityRenderCameraController.Instance.Render(SaveDataController.MasterSkinID);
        // Paired with the unlock in Close.
        PlayerAgent.Instance.ToggleLockMovement(true);
        animator.SetOpen(true);
        SoundController.PlaySoundEffect(SoundController.SoundType.ShopOpen);
        // Changes made while the store was shut were not drawn, so the header catches up here. It
        // has to follow base.Open because the method does nothing on a closed panel.
        OnAnyCurrencyChange();
        UpdateUIItems();
    }

    // Here rather than at the close button: whatever takes the store off the screen must set the player free.
    public override void Close()
    {
        base.Close();
        PlayerAgent.Instance.ToggleLockMovement(false);
        animator.SetOpen(false);
        VanityRenderCameraController.Instance.StopRender();
    }

    public void OnCloseButtonClick() => PanelController.Instance.ShowHud();

    public void OnAnyCurrencyChange()
    {
        // IsOpen stands in the loop's condition, so a closed store makes no pass at all and spends
        // nothing on currency changes during play.
        for (var i = 0; IsOpen() && i < HeaderCurrencies.Length; i++)
        {
            var currency = HeaderCurrencies[i];
            currencyTexts[i].Text = CalcUtils.FormatNumber(
                Save.GetPlayerCurrencyAmount(currency),
                infinityCheck: currency == CurrencyType.SkipIts);
        }
    }

    public void UpdateUIItems()
    {
        // The three amount setters come before the loop, so that the rows below draw the new
        // figures and not the last ones.
        SetBundlesData();
        SetSingleItemsMeatData(Numbers.IAPBaseBundleMeat_RewardMultiplierInMinutes, SingleItemDivisor);
        SetSingleItemsGoldData(Numbers.IAPBaseBundleGold_RewardMultiplierInMinutes, SingleItemDivisor);
        // Rows of SoftCurrencyUIItem are left out, so the multipliers on their rewards are not put
        // back to 1 by a refresh.
        foreach (var row in Rows.Where(row => row is not SoftCurrencyUIItem))
        {
            foreach (var reward in row.itemDataSO.rewards.OfType<SoftCurrencyRewardData>())
            {
                reward.UpdateAmountMultiplier(1);
            }
            (row as MonetaryPurchaseUIItem)?.UpdateUIData();
            (row as HardCurrencyUIItem)?.UpdateUIData(Save.GetPlayerCurrencyAmount(CurrencyType.Crystal));
        }
    }

    /// <summary>Takes the price of an item that costs meat or crystals.</summary>
    public void UpdateCurrency(ItemDataSO item)
    {
        // An item of another kind has no price in game currency: nothing is taken, but the rows
        // are still refreshed.
        if (item is CurrencyPurchaseItemDataSO priced)
        {
            // The price is negated to make it a loss: a price of 50 changes crystals by -50 for a
            // HardCurrencyItemDataSO, and meat by -50 for any other priced item.
            Save.UpdatePlayerCurrency(
                -priced.price,
                priced is HardCurrencyItemDataSO ? CurrencyType.Crystal : CurrencyType.Meat,
                save: true);
        }
        UpdateUIItems();
    }

    public void UpdateCurrency(RewardData reward)
    {
        // A reward that is not a currency adds nothing here and plays no burst.
        if (reward is CurrencyRewardData gain)
        {
            Save.UpdatePlayerCurrency(gain.GetAmount(), gain.currencyType, save: true);
            var bursts = PanelController.Instance.GetPanel<ParticleBurstPanel>();
            // The switch is there for its side effect, and its result is dropped. A currency
            // without an arm is still paid, but without an animation.
            _ = gain.currencyType switch
            {
                CurrencyType.Meat => bursts.PlayMeatAnimation(Node.Position),
                CurrencyType.Gold => bursts.PlayGoldAnimation(Node.Position),
                CurrencyType.Crystal => bursts.PlayCrystalAnimation(Node.Position),
                CurrencyType.SkipIts => bursts.PlaySkipItsAnimation(Node.Position),
                _ => null,
            };
        }
        UpdateUIItems();
    }

    public bool OnPurchaseSuccess(string id, bool restorePurchase)
    {
        // An ID that no row sells gives false before anything is granted, so the caller can tell
        // that the store did not handle it.
        if (Rows.OfType<IAPUIItem>().FirstOrDefault(row => row.itemDataSO.productID == id) is not { } match)
        {
            return false;
        }

        // The player may have opened a zone since the amounts were last worked out.
        UpdateUIItems();
        // A restore asks for the lasting rewards alone, so that what can be used up is not handed
        // out again with each restore.
        match.itemDataSO.GrantRewards(lastingOnly: restorePurchase);
        // Needed a second time because the grant may have changed the crystals and other state
        // that the rows show.
        UpdateUIItems();
        // A restore gives back something already paid for, so it skips the purchase sound and the
        // completion call.
        if (!restorePurchase)
        {
            SoundController.PlaySoundEffect(SoundController.SoundType.ShopPurchase);
            StorePurchaseBehaviour.Instance.OnPurchaseCompleteFromStore();
        }
        return true;
    }

    /// <summary>
    /// Waits half a second after the popup hands over, then acts as a click on the skin bundle's
    /// row. Unscaled time lets the wait run out even while Time.Scale is 0.
    /// </summary>
    public void TriggerPurchasedFromPopup() => Tweens.After(PopupPurchaseDelaySeconds, skinBundle.OnClick, this).InUnscaledTime();
}
