/*
 * Follows the player in every late update, asks the guide for a route to the goal, turns the arrow
 * towards the route's next corner and writes the route's length. The goal is set through PointAt,
 * which both public goal methods use and which also makes the arrow active. HideIfNoQuestSelected
 * ends that state; it runs on a timer here and on request from ArrowPointersController.
 */
namespace Pellovan.Game.UI;

/// <summary>An arrow at the player's feet that points along the way to a quest's next goal, and says how far it is.</summary>
public sealed class ArrowPointerManager : Component, ILateUpdate
{
    const float NearEnough = 5;
    const float TurnRate = 5;

    readonly NavGuide guide = new();
    /// <summary>
    /// One text per whole metre, built when first needed, so that a frame at a known distance makes
    /// no new string.
    /// </summary>
    readonly Dictionary<int, string> distanceTexts = [];
    /// <summary>
    /// Collected at the first call of SwitchGoalToQuestOrigin and kept, so a quest that joins the
    /// scene later is not found.
    /// </summary>
    List<Quest>? allQuestsOnTheMap;
    Label distanceText = null!;
    Quaternion initialRotation;
    float currTime;

    public required QuestType questType { get; init; }
    public required Node arrowObject { get; init; }
    public required Node distanceTextObj { get; init; }
    public required Color color { get; init; }

    /// <summary>Seconds between checks that a quest of its type is still selected.</summary>
    public float refreshTime { get; init; } = 0.5f;

    /// <summary>Kept when the arrow hides.</summary>
    public Node? goalObject { get; private set; }

    /// <summary>Whether the arrow may show.</summary>
    public bool isActive { get; private set; }

    public void SelectNextGoalForQuest(string questID, string questItemID) =>
        PointAt(QuestPointsOfInterestsController.Instance.GetPointOfInterest(questID, questItemID));

    public void SwitchGoalToQuestOrigin(string questID)
    {
        allQuestsOnTheMap ??= Scene.FindAll<Quest>();
        PointAt(allQuestsOnTheMap.FindBy(questID, quest => quest.questSO.ID)?.Node);
    }

    public void HideIfNoQuestSelected()
    {
        if (SaveDataController.Instance._selectedQuests.FindBy(questType, selected => selected.type) is null)
        {
            arrowObject.SetActive(false);
            // Hiding the arrow is not enough: while this is true, the next late update shows it
            // again if the goal is more than 5 away.
            isActive = false;
        }
    }

    public void OnLateUpdate()
    {
        // Stands before the return below, so the check goes on while the arrow is inactive.
        if (currTime > refreshTime)
        {
            HideIfNoQuestSelected();
            currTime = 0;
        }
        currTime += Time.Delta;
        if (!isActive || !goalObject.Exists() || PlayerAgent.InstanceOrNull is not { } player)
        {
            return;
        }

        Node.Position = player.Node.Position;
        var path = guide.Route(Node.Position, goalObject.Position);
        var distance = GetPathDistance(path);
        ShowDistance((int)distance);
        // Compares the exact length, though the label drops the fraction: at 5.4 the label says 5m
        // and the arrow shows, at 5.0 it hides.
        arrowObject.SetActive(distance > NearEnough);
        // A route with fewer than two corners counts as 0, so a length above 0 also guarantees
        // that Corners[1] exists.
        if (distance > 0)
        {
            var heading = Rotations.Yaw((path.Corners[1] - Node.Position).Yaw());
            // Turns by a share of the angle that is left: a frame of 0.02 s covers 0.02 * 5 = 10%
            // of it. The clamp keeps a frame longer than 0.2 s from turning past the heading.
            arrowObject.Rotation = Quaternion.Slerp(arrowObject.Rotation, heading, Maths.Clamp01(Time.Delta * TurnRate));
        }
        // Comes after the arrow's turn, so the label ends each frame at the rotation read in
        // OnAwake.
        distanceTextObj.Rotation = initialRotation;
    }

    protected override void OnAwake()
    {
        distanceText = distanceTextObj.RequireInChildren<Label>(includeInactive: true);
        distanceText.Color = color;
        initialRotation = distanceTextObj.LocalRotation;
        arrowObject.SetActive(false);
    }

    static float GetPathDistance(NavPath path) => path.Corners.Count < 2 ? 0 : path.Length;

    /// <summary>
    /// A null goal, from a lookup that found nothing, leaves the earlier goal and state as they
    /// were.
    /// </summary>
    void PointAt(Node? goal)
    {
        if (goal is not null)
        {
            (goalObject, isActive) = (goal, true);
            arrowObject.SetActive(true);
        }
    }

    void ShowDistance(int metres)
    {
        if (!distanceTexts.TryGetValue(metres, out var text))
        {
            distanceTexts[metres] = text = $"{metres}m";
        }
        distanceText.Text = text;
    }
}
