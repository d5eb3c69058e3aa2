namespace Pellovan.Game.World;

/// <summary>A place whose panel is open while the player stands in the trigger on its node.</summary>
public abstract class PanelSpot : Component, ITriggerListener
{
    public bool playerInside { get; private set; }

    /// <summary>Something that would cover the player as he stands here.</summary>
    public Node? hiddenWhileInside { get; init; }

    protected virtual bool IsOpenForBusiness => true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && !playerInside && IsOpenForBusiness)
        {
            playerInside = true;
            hiddenWhileInside?.SetActive(false);
            OpenPanel();
            SoundController.PlaySoundEffect(SoundController.SoundType.ShopOpen);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player && playerInside)
        {
            playerInside = false;
            hiddenWhileInside?.SetActive(true);

            // Death and travel leave the trigger too, so the HUD is that of wherever he is by now.
            PanelController.Instance.ShowHud();
        }
    }

    protected abstract void OpenPanel();

    /// <summary>Opens a panel beside the cave's HUD, which shows what the player has to spend.</summary>
    protected static T Show<T>() where T : Panel
    {
        PanelController.Instance.SetActivePanels(typeof(CavePanel), typeof(T));
        return PanelController.Instance.GetPanel<T>();
    }
}
