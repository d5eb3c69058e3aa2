namespace Pellovan.Game.UI;

/// <summary>Keeps the rig that films a picture running only while the picture is on screen.</summary>
public sealed class LivePicture(Node rig) : Component
{
    protected override void OnEnable() => rig.SetActive(true);

    protected override void OnDisable() => rig.SetActive(false);
}
