using System.Globalization;

namespace Pellovan.Game.World;

public partial class Passage
{
    SpriteRenderer spriteRenderer = null!;

    /// <summary>The sign, which shrinks away when the gate opens.</summary>
    public required Node requirementParent { get; init; }

    /// <summary>Shown once the sign has gone.</summary>
    public Node? parentToEnableOnUnlock { get; init; }

    public required Texture unlockedIcon { get; init; }
    public required Texture lockedIcon { get; init; }
    public required Label descriptionText { get; init; }
    public required Label goalText { get; init; }
    public required Label lockedText { get; init; }
    public required Color goalFullfiledColor { get; init; }
    public required Color goalNotFullfiledColor { get; init; }

    /// <summary>
    /// Said only while the player is in another zone: a shortcut opens only to someone in its own zone, so its "OPEN"
    /// does not hold on the far side.
    /// </summary>
    public Label? farSideText { get; init; }

    /// <summary>Writes the sign, and lets the gate be opened if the player has what it asks for.</summary>
    public void UpdateRequirementVisuals()
    {
        if (isUnlocked)
        {
            return;
        }

        openCollider.Enabled = isUnlocked = IsUnlockable();
        spriteRenderer.Sprite = isUnlocked ? unlockedIcon : lockedIcon;
        lockedText.Text = isUnlocked ? "UNLOCKED" : "LOCKED";
        descriptionText.Text = passageItems is not null ? "" : isUnlocked ? "OPEN" : "UPGRADE CAMPFIRE";
        goalText.Color = isUnlocked ? goalFullfiledColor : goalNotFullfiledColor;
        goalText.Text = passageItems?.GoalText() ?? (IsShortcut ? "" : LevelGoalText());
        if (isUnlocked && passageItems is not null && !Save.GetPassageIndexInitialShowCamera(PassageID) && ShowVista())
        {
            Save.SetPassageIndexInitialShowCamera(PassageID);
        }
    }

    string LevelGoalText() => string.Create(
        CultureInfo.InvariantCulture, $"<sprite name=campfire>{Save.GetLevelOfUpgrade(requiredType)}/{requiredTypeLevel}");

    void RemoveSign(float seconds) => requirementParent.TweenScale(0, seconds).OnComplete(() =>
    {
        requirementParent.SetActive(false);
        parentToEnableOnUnlock?.SetActive(true);
    });
}
