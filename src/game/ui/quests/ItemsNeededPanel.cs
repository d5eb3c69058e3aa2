namespace Pellovan.Game.UI;

/// <summary>The card over a deposit spot: what it asks for and, once the player has it all, the button that pays.</summary>
public sealed class ItemsNeededPanel : WorldPopUpPanel
{
    ItemsDepositSpot? currentItemsDepositSpot;

    public required Node iconItemsParent { get; init; }
    public required Func<RewardIcon> rewardIconTemplate { get; init; }
    public required Bralvik.Button unlockBtn { get; init; }

    public override void Init(PanelInteractionEvents panelInteractionEvents)
    {
        base.Init(panelInteractionEvents);
        GameEvents.OnItemDepositSpotEntered.Add(OnEnterItemDepositSpot);
        GameEvents.OnItemDepositSpotExit.Add(Hide);
        unlockBtn.Clicked.Add(OnUnlock);
    }

    void OnEnterItemDepositSpot(ItemsDepositSpot spot)
    {
        currentItemsDepositSpot = spot;
        Show(spot.Node);
        iconItemsParent.ListItems(spot.questCurrencyItems, rewardIconTemplate, ItemLists.Tally);
        unlockBtn.Node.SetActive(spot.questCurrencyItems.TrueForAll(ItemLists.IsMet));
        SaveDataController.Instance.AddNewItemDeposit(new ItemDepositProgressData(spot.ID));
    }

    void OnUnlock()
    {
        // A card that is shrinking away can still be hit.
        if (!isShown || currentItemsDepositSpot is not { } spot)
        {
            return;
        }

        SaveDataController.ChangeProgressTogether(() =>
        {
            SaveDataController.Instance.TakeQuestItems(spot.questCurrencyItems);
            SaveDataController.Instance.SetItemDepositFinished(spot.ID);
        });
        GameEvents.OnItemsNeededUnlocked.Raise(spot.ID);
        Hide();
    }
}
