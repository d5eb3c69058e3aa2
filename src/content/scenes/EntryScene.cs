/*
 * Puts a running chase, the loading screen and a node of services into the first scene. The scene
 * to load next is an argument of Before, which passes it on to the loading screen, and Definition
 * fills it with the game scene.
 */
namespace Pellovan.Content.Scenes;

/// <summary>The first scene: the loading screen, and the object that starts the services and outlives it.</summary>
public static class EntryScene
{
    public static SceneDefinition Definition { get; } = Before(GameScene.Definition);

    public static SceneDefinition Before(SceneDefinition game) => new("Entry", root =>
    {
        root.AddChild(Chase.Meadow.Create());
        root.AddChild(LoadingScreen.Build(game));
        root.AddChild(Bootstrap(StoreProducts.IAPItemsList));
    });

    /// <summary>
    /// The notices are built first because the behaviours receive them as references; the Services
    /// node holds both.
    /// </summary>
    public static Node Bootstrap(IAPItemsListSO? products)
    {
        var overlay = ServiceNotices.PurchaseOverlay();
        var noNetwork = ServiceNotices.NoNetwork();
        var (notSaving, folder) = ServiceNotices.NotSaving();
        return new Node("Services").Holding(noNetwork, notSaving, overlay, ServiceNotices.PurchaseSheet(), AdScreens.Create()).With(
            new SavingNotice { notice = notSaving, folderText = folder },
            new AdMediationTracking(),
            new StorePurchaseBehaviour { iapItemList = products, overlay = overlay },
            new QuorvelBehaviour { noNetworkPopup = noNetwork });
    }
}
