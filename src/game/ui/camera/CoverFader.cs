namespace Pellovan.Game.UI;

/// <summary>
/// Fades whatever is drawn between the camera and the player while it covers him, once what covers him hides him by
/// the rule of <see cref="HeroCover"/>: scenery, buildings, people, creatures and the flames and sparks of emitters
/// alike. A posed figure fades whole, a scattered tree or rock alone. It looks once the cameras have moved and before
/// anything is drawn, so that each picture is faded for where the camera stands in it. The quest marks, world text
/// drawn as models, fade by the same rule while they lie over the middle of him on screen, under the HUD or across the
/// window's edge.
/// </summary>
public sealed class CoverFader : Component, IAfterCameras
{
    /// <summary>World units from a quest mark's point that its sign reaches, bobbing.</summary>
    const float MarkReach = 2;

    readonly List<SightlineHit> hits = [];
    readonly List<Renderer> figure = [];
    readonly CoverHolds<(Component Source, int Copy)> holds = new();
    readonly HashSet<(Component Source, int Copy)> over = [];
    readonly List<(Component Source, int Copy)> stepping = [];
    HeroCover cover = null!;

    public void OnAfterCameras()
    {
        over.Clear();
        cover.Find(hits);
        var hidden = 0UL;
        foreach (var hit in hits)
        {
            hidden |= hit.Material.IsSolid ? hit.Lines : 0;
        }
        // A twig over one knee does not hide him; faded or not, what is solid over him hides him as long as it stands.
        if (cover.IsHiddenBy(cover.PartsOf(hidden)))
        {
            foreach (var hit in hits)
            {
                if (hit.Material.IsSolid)
                {
                    Cover(hit);
                }
            }
        }
        OutOfPlaceMarks();

        stepping.Clear();
        stepping.AddRange(holds.Keys);
        foreach (var key in over)
        {
            if (!holds.IsHeld(key))
            {
                stepping.Add(key);
            }
        }
        foreach (var key in stepping)
        {
            Fade(key);
        }
    }

    protected override void OnAwake() => cover = Node.Require<HeroCover>();

    // Nothing that he leaves behind, or that goes back to its pool, stays faded.
    protected override void OnDisable()
    {
        foreach (var (source, copy) in holds.Keys)
        {
            Drawn.SetOpacity(source, copy, 1);
        }
        holds.Clear();
    }

    void OutOfPlaceMarks()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        var (lens, window) = (camera.Lens, new Area(Vector2.Zero, App.ScreenSize));
        Area? him = null;
        foreach (var mark in QuestIndicatorWorld.Showing)
        {
            // Most stand in other zones: only one that the camera may see is worth placing on screen.
            if (mark.ShownSign is { } sign && camera.Sees(lens, mark.Node.Position, MarkReach)
                && mark.ScreenArea(lens) is var drawn && !drawn.Overlap(window).IsEmpty
                && (!drawn.Overlap(him ??= HeroOnScreen.Of(cover, camera, HeroOnScreen.Middle)).IsEmpty
                    || !App.Ui.IsClearOfShields(drawn)))
            {
                over.Add((sign, -1));
            }
        }
    }

    /// <summary>Takes the hit as over him in this frame, and with a part of a posed figure, the whole figure.</summary>
    void Cover(SightlineHit hit)
    {
        over.Add((hit.Source, hit.Copy));
        if (hit is { Source: Renderer, Copy: < 0 } && hit.Source.Node.GetInParent<Animator>() is { } posed)
        {
            figure.Clear();
            posed.Node.GetAllInChildren(figure);
            foreach (var part in figure)
            {
                over.Add((part, -1));
            }
        }
    }

    void Fade((Component Source, int Copy) key)
    {
        var (source, copy) = key;
        if (!source.Exists() || !source.IsRunning)
        {
            Drawn.SetOpacity(source, copy, 1);
            holds.LetGo(key);
            return;
        }
        Drawn.SetOpacity(source, copy, holds.Step(key, over.Contains(key), Time.UnscaledDelta));
    }
}
