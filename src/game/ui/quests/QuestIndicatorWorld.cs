namespace Pellovan.Game.UI;

public enum QuestIndicatorType
{
    NONE = 0,
    EXLAMATION_MARK = 1,
    QUESTION_MARK = 2,
    LOCK = 3,
}

/// <summary>
/// The mark over a giver or a source of a quest item. Its node's children are the three signs, in order. It is world
/// text drawn as a model: it cannot step aside, so it fades as a cover does over the player, under the HUD and across
/// the window's edge.
/// </summary>
public sealed class QuestIndicatorWorld : Component
{
    static readonly List<QuestIndicatorWorld> showing = [];

    /// <summary>Every mark that is switched on and shows a sign. Most marks show none, and are not looked at each frame.</summary>
    public static ReadOnlySpan<QuestIndicatorWorld> Showing => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(showing);

    public required Material indicatorMaterialMain { get; init; }
    public required Material indicatorMaterialSide { get; init; }

    /// <summary>Colours the next mark that is set.</summary>
    public QuestType questType { get; set; }

    public QuestIndicatorType Shown { get; private set; }

    public void SetQuestType(QuestType type) => questType = type;

    /// <summary>The sign that is shown, if any.</summary>
    public MeshRenderer? ShownSign => Shown == QuestIndicatorType.NONE || Node.Children.Count < (int)Shown
        ? null : Node.Children[(int)Shown - 1].Get<MeshRenderer>();

    /// <summary>Where the shown sign is drawn on screen: the upright bounds of its box; empty while none is shown or it is behind the camera.</summary>
    public Area ScreenArea(Camera camera) => ScreenArea(camera.Lens);

    /// <summary>The same, through a camera's lens taken once for many marks.</summary>
    public Area ScreenArea(in CameraLens lens)
    {
        if (ShownSign is not { Mesh: { HasFailed: false } mesh } sign)
        {
            return default;
        }
        var box = sign.WorldExtent(mesh.Value);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            corners[corner] = box.Center + box.HalfSize * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
        }
        return Area.OnScreen(lens, corners);
    }

    protected override void OnEnable()
    {
        if (Shown != QuestIndicatorType.NONE)
        {
            showing.Add(this);
        }
    }

    protected override void OnDisable() => showing.Remove(this);

    public void SetIndicator(QuestIndicatorType type)
    {
        if (IsRunning && Shown == QuestIndicatorType.NONE && type != QuestIndicatorType.NONE)
        {
            showing.Add(this);
        }
        else if (IsRunning && Shown != QuestIndicatorType.NONE && type == QuestIndicatorType.NONE)
        {
            showing.Remove(this);
        }
        Shown = type;
        var shown = (int)type - 1;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].SetActive(i == shown);
        }

        Node.Require<Animator>().Enabled = type != QuestIndicatorType.NONE;
        if (type is QuestIndicatorType.EXLAMATION_MARK or QuestIndicatorType.QUESTION_MARK)
        {
            Node.Children[shown].Require<MeshRenderer>().SharedMaterial =
                questType == QuestType.SIDE_QUEST ? indicatorMaterialSide : indicatorMaterialMain;
        }
    }
}
