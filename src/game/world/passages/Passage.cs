using System.Globalization;

namespace Pellovan.Game.World;

/// <summary>
/// A gate. It asks for a campfire level, for quest items or, as a shortcut, for nothing; once it has that, walking up
/// to it opens it for good.
/// </summary>
public partial class Passage : Component
{
    public const string OpenTrigger = "Open";
    public const string IsOpenFlag = "IsOpen";

    const float VistaSeconds = 2;
    const float SignShrinkSeconds = 0.5f;

    Collider openCollider = null!;
    Animator? passageAnimator;
    bool isOpenedAlready;

    /// <summary>Kind_a_b: "Main", "Pocket" or "Shortcut", the zone that it leads from, and the one that it leads to.</summary>
    public required string PassageID { get; init; }

    public UpgradeType requiredType { get; init; } = UpgradeType.B_Campfire;
    public int requiredTypeLevel { get; init; }

    /// <summary>When present, these are asked for in place of the level, and used up.</summary>
    public PassageItems? passageItems { get; init; }

    public List<Collider> _doorWoodenColliders { get; init; } = [];
    public Node? blockingCollider { get; init; }
    public ZoneCollider? zoneEntryCollider { get; init; }
    public ZoneCollider? zoneExitCollider { get; init; }
    public Node? onOpenActionParent { get; init; }

    public int stageIndex { get; private set; } = StageSpawnController.NoStage;

    /// <summary>Open, or waiting to be opened. The sign no longer changes.</summary>
    public bool isUnlocked { get; private set; }

    public bool IsOpen => Save.IsStagePassageUnlocked(stageIndex, PassageID);

    static SaveDataController Save => SaveDataController.Instance;

    bool IsShortcut => PassageID.StartsWith("Shortcut_", StringComparison.Ordinal);

    public static string GetFirstPart(string text) => text[..text.IndexOf('_')];

    public static string GetZoneInd(string text, bool from) =>
        from ? text[(text.IndexOf('_') + 1)..text.LastIndexOf('_')] : text[(text.LastIndexOf('_') + 1)..];

    public string GetPassageID() => PassageID;

    /// <summary>Whether it is the main gate that leads into the stage.</summary>
    public bool IsMainGateInto(int stage) => GetFirstPart(PassageID) == "Main"
        && GetZoneInd(PassageID, from: false) == stage.ToString(CultureInfo.InvariantCulture);

    public void Init(int stageIndex)
    {
        this.stageIndex = stageIndex;
        spriteRenderer = Node.RequireInChildren<SpriteRenderer>();
        openCollider = Node.Require<Collider>();
        passageAnimator = Node.GetInChildren<Animator>();
        if (passageItems is not null)
        {
            GameEvents.OnQuestItemsChanged.Add(OnQuestItemChangeEvent);
        }

        var from = int.Parse(GetZoneInd(PassageID, from: true), CultureInfo.InvariantCulture);
        var to = int.Parse(GetZoneInd(PassageID, from: false), CultureInfo.InvariantCulture);
        zoneExitCollider?.zoneInd = from;
        zoneEntryCollider?.zoneInd = to;
    }

    public void ForceOpenAllreadyUnlockedDoors()
    {
        if (IsOpen)
        {
            OnUnlock();
        }
    }

    public bool IsUnlockable() =>
        IsShortcut || (passageItems?.AreCollected() ?? Save.GetLevelOfUpgrade(requiredType) >= requiredTypeLevel);

    public void OnEnterBelongingZone()
    {
        farSideText?.Node.SetActive(false);
        if (IsOpen)
        {
            OnUnlock();
            return;
        }

        if (IsUnlockable() && !IsShortcut)
        {
            ShowVista();
        }
        UpdateRequirementVisuals();
        GameEvents.OnOpenPassageWithIDColliderTriggered.AddOnce(OnUnlockEvent);
    }

    /// <summary>
    /// The campfire has grown. A gate of the cave is pointed out only when this is what made it unlockable: one that was
    /// waiting already is shown again at the next homecoming.
    /// </summary>
    public void OnCampfireGrown()
    {
        if (isUnlocked)
        {
            return;
        }

        UpdateRequirementVisuals();
        if (isUnlocked && passageItems is null)
        {
            ShowVista();
        }
        GameEvents.OnOpenPassageWithIDColliderTriggered.AddOnce(OnUnlockEvent);
    }

    public void OnExitBelongingZone()
    {
        farSideText?.Node.SetActive(true);
        GameEvents.OnOpenPassageWithIDColliderTriggered.Remove(OnUnlockEvent);
    }

    public void OnUnlockEvent(string passageID)
    {
        if (passageID == PassageID && !IsOpen)
        {
            OnUnlock();
        }
    }

    public void OnQuestItemChangeEvent() => UpdateRequirementVisuals();

    /// <summary>Opens it before the player's eyes or, if the save has it open already, without a show.</summary>
    public virtual void OnUnlock()
    {
        var wasOpen = IsOpen;
        if (wasOpen)
        {
            passageAnimator?.SetBool(IsOpenFlag, true);
            RemoveSign(seconds: 0);
            blockingCollider?.SetActive(false);
        }
        else
        {
            OpenForTheFirstTime();
        }

        if (!isOpenedAlready)
        {
            OnQuestCompleteAction.TriggerAllUnder(onOpenActionParent, skipToEnd: wasOpen);
        }
        isOpenedAlready = isUnlocked = true;
    }

    // The opening and the items that pay for it are kept in two files, which must never disagree.
    // What is saved comes first, so that nothing the show does can leave the gate open with its key still held.
    void OpenForTheFirstTime() => SaveDataController.ChangeProgressTogether(() =>
    {
        Save.UpdateUnlockedPassages(stageIndex, PassageID);
        passageItems?.UseUp();
        passageAnimator?.SetTrigger(OpenTrigger);
        RemoveSign(SignShrinkSeconds);
        VibrationsController.VibrateMedium();
        _doorWoodenColliders.ForEach(plank => plank.Enabled = false);
        blockingCollider?.SetActive(false);
        if (NameWhatOpened() is { } opened)
        {
            Achievement.Instance.Show($"UNLOCKED\n<size=60>{opened}");
        }
    });

    string? NameWhatOpened() => GetFirstPart(PassageID) switch
    {
        _ when stageIndex == StageSO.HomeCaveIndex => "CAVE EXPANSION",
        "Main" => "NEW ZONE",
        "Pocket" => "NEW AREA",
        "Shortcut" => "NEW SHORTCUT",
        _ => null,
    };

    // The stages are set up before the camera is. A vista missed then is shown when the stage is entered.
    /// <returns>Whether it is shown: not while the camera is not set up, nor when a run of shots has no time left.</returns>
    bool ShowVista() => CameraController.InstanceOrNull?.AddVistaOrder(Node, null, VistaSeconds) ?? false;
}
