/*
 * Moves a player's capsule into trigger volumes one after another and compares the zone events
 * that are raised with the tags and zone numbers of the volumes.
 */
namespace Pellovan.Tests.Game;

public class TriggerRelayTests
{
    [Fact]
    public void Walking_through_tagged_volumes_raises_their_events()
    {
        using var stage = new TestStage();
        var heard = new List<string>();
        GameEvents.OnCaveColliderTriggered.Add(zone => heard.Add($"cave {zone}"));
        GameEvents.OnWorldColliderTriggered.Add(zone => heard.Add($"world {zone}"));
        var motor = new CharacterMotor();
        Scene.Add(new Node("Player") { Layer = Layers.Player }
            .With(new CapsuleCollider { Radius = 0.5f, Height = 2, Centre = Vector3.UnitY }, motor, new AgentCollisionManager()));

        Visit(10, Tags.AreaColliderWorld, new ZoneCollider { zoneInd = 4 });
        Visit(20, "Scenery");
        Visit(30, Tags.AreaColliderCave);

        Assert.Equal(["world 4", "cave 100"], heard);

        // The volumes stay in the scene, 10 units apart with a radius of 2, so the player touches
        // one at a time. The cave has no ZoneCollider and is reported as zone 100.
        void Visit(float x, string tag, params Component[] parts)
        {
            var volume = new Node(tag) { Tag = tag, LocalPosition = new(x, 0, 0) };
            Scene.Add(volume.With(new SphereCollider { Radius = 2, IsTrigger = true }).With(parts));
            motor.SetPosition(volume.Position);
            stage.Step(3);
        }
    }
}
