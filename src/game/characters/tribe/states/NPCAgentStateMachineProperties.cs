namespace NPCStates;

/// <summary>Where a tribe member is going, and whether it is to work.</summary>
public sealed class NPCAgentStateMachineProperties : StatePropertiesManager
{
    public Node? currentDestination;
    public bool hasReachedCurrDestinationTrigger;
    public bool isEmployedFlag;
    public bool onEmployedTrigger;

    public void SendToWork(Node post)
    {
        currentDestination = post;
        isEmployedFlag = onEmployedTrigger = true;

        // Having reached the fire this very frame does not count as having reached the post.
        hasReachedCurrDestinationTrigger = false;
    }
}
