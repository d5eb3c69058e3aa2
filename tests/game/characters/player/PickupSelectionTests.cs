/*
 * Ticks a PickupSelectorLogic by hand among pickups at known spots and compares the full list of
 * announcements, so both a missing and a repeated one fail.
 */
namespace Pellovan.Tests.Game;

public sealed class PickupSelectionTests
{
    [Fact]
    public void The_nearest_pickup_within_half_the_view_is_announced_once_and_the_next_when_it_is_gone()
    {
        using var stage = new TestStage();
        var selector = stage.Add(new PickupSelectorLogic
        {
            sphereCastLayer = LayerMask.Of(Layers.Pickup),
            selectedTags = [Tags.Pickup],
            range = 10,
        });
        List<PickupItem?> announced = [];
        selector.onTargetChanged.Add(announced.Add);

        // The nearest of all, but 40 degrees off: inside the 60-degree view, outside its half.
        Lying(Vectors.FromYaw(40));
        var near = Lying(new(0, 0, 2));
        var far = Lying(new(0, 0, 3));
        stage.Step();
        selector.Tick();
        // The second tick finds the same nearest pickup and must announce nothing.
        selector.Tick();
        Assert.Equal([near], announced);

        // Taking away near must bring up far, and taking far must announce null, since the pickup
        // 40 degrees off still does not qualify.
        foreach (var taken in new[] { near, far })
        {
            taken.Node.SetActive(false);
            stage.Step();
            selector.Tick();
        }
        Assert.Equal([near, far, null], announced);
    }

    static MeatPickupItem Lying(Vector3 at)
    {
        var node = new Node("Meat") { LocalPosition = at, Layer = Layers.Pickup, Tag = Tags.Pickup };
        return Scene.Add(node.With(new SphereCollider { Radius = 0.3f }, new MeatPickupItem())).Require<MeatPickupItem>();
    }
}
