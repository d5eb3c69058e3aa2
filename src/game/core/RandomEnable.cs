namespace Pellovan.Game.Core;

/// <summary>Varies a decoration by showing one of its node's children at random.</summary>
public sealed class RandomEnable : Component
{
    protected override void OnStart()
    {
        var chosen = Chance.Effects.Integer(0, Node.Children.Count);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].SetActive(i == chosen);
        }
    }
}
