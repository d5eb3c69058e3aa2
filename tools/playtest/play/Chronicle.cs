namespace Pellovan.Playtest;

/// <summary>Watches a play-through frame by frame, across restarts, and keeps the figures that its balance is judged by.</summary>
sealed class Chronicle
{
    const double FramesPerMinute = 3600;

    long frames;
    double lastStepAt;
    double saved;
    double carried;
    double secondsHunted;
    bool wasFull;

    /// <summary>The zones that were the furthest during this play-through, in order.</summary>
    public List<ZoneRecord> Zones { get; } = [];

    public double Minutes => frames / FramesPerMinute;
    public double? FirstUpgradeAt { get; private set; }
    public int QuestsFinished { get; private set; }

    /// <summary>Whether it began on a new save, without which its times mean little.</summary>
    public bool IsFromTheStart { get; private set; }

    /// <summary>The minutes since the last purchase or step of a quest.</summary>
    public double Lull => Minutes - lastStepAt;

    static SaveDataController Save => SaveDataController.Instance;
    static PlayerInventoryController Load => PlayerInventoryController.Instance;

    ZoneRecord Zone => Zones[^1];

    /// <summary>Call after each start of the game, which forgets its listeners.</summary>
    public void Attach()
    {
        if (Zones.Count == 0)
        {
            IsFromTheStart = Save.GetLevelOfUpgrade(UpgradeType.B_Campfire) == 1 && Save._currentQuestsProgressList.Count == 0;
            Zones.Add(new ZoneRecord(Save.GetFurthestUnlockedStageIndex()));
        }
        (saved, carried, secondsHunted) = (Save.GetPlayerCurrencyAmount(CurrencyType.Meat), 0, 0);
        CountQuests();

        Save.OnAnyCurrencyChange.Add(OnCurrencyChange);
        GameEvents.OnUpgradeBought.Add(_ => OnUpgradeBought());
        GameEvents.OnQuestAccepted.Add(_ => EndLull());
        GameEvents.OnQuestItemsChanged.Add(EndLull);
        GameEvents.OnQuestFinished.Add(_ => CountQuests());
        GameEvents.OnNewZoneEntered.Add(OnZoneEntered);
        PlayerAgent.Instance.OnDeath.Add(() => Zone.Deaths++);
    }

    public void RecordFrame(Errand errand)
    {
        frames++;
        Zone.Minutes += 1 / FramesPerMinute;
        Zone.LongestLull = Math.Max(Zone.LongestLull, Lull);
        secondsHunted += errand == Errand.Hunting ? Time.Delta : 0;
        carried = Load.GetBaseCurrency();
        if (Load.IsFull() && !wasFull)
        {
            Zone.LoadSeconds.Add(secondsHunted);
        }
        wasFull = Load.IsFull();
    }

    /// <summary>Call when the play-through ends on its last quest.</summary>
    public void LeaveLastZone() => Zone.Leave();

    void OnZoneEntered(int zone)
    {
        if (zone == 0)
        {
            Zone.MeatBanked += carried;
            (carried, secondsHunted) = (0, 0);
        }
        else if (zone > Zone.Zone)
        {
            Zone.Leave();
            Zones.Add(new ZoneRecord(zone));
        }
    }

    // A chunk of the campfire is a purchase too, and raises no event of its own.
    void OnCurrencyChange()
    {
        var meat = Save.GetPlayerCurrencyAmount(CurrencyType.Meat);
        if (meat < saved)
        {
            EndLull();
        }
        saved = meat;
    }

    void OnUpgradeBought()
    {
        FirstUpgradeAt ??= Minutes;
        EndLull();
    }

    void EndLull() => lastStepAt = Minutes;

    void CountQuests() => QuestsFinished = Save._currentQuestsProgressList.Count(quest => quest.isFinished);
}
