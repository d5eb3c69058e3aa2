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
    static readonly List<QuestIndicatorWorld> switchedOn = [];

    /// <summary>Every mark that is switched on, shown or not.</summary>
    public static ReadOnlySpan<QuestIndicatorWorld> SwitchedOn => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(switchedOn);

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
    public Area ScreenArea(Camera camera)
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
        return Area.OnScreen(camera.Lens, corners);
    }

    protected override void OnEnable() => switchedOn.Add(this);

    protected override void OnDisable() => switchedOn.Remove(this);

    public void SetIndicator(QuestIndicatorType type)
    {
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
