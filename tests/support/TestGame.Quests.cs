namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public QuestPreliminaryPanel QuestPrompt => PanelOf<QuestPreliminaryPanel>();

    public QuestCornerPanel QuestCorner => PanelOf<QuestCornerPanel>();

    public Quest GiverOf(QuestPlan plan) => QuestCorner.GetQuestByID(plan.Id)!;

    public ArrowPointerManager ArrowOf(QuestPlan plan) => ArrowPointersController.Instance.ArrowOf(plan.Type);

    public double Held(QuestItem item) => Save.GetCollectedQuestItemAmount(item.Asset.ID);

    /// <summary>Sets the player down unarmed and too tough to fell, and waits until the camera is back with him.</summary>
    public void Stroll(Vector3 point)
    {
        Step(3);
        Disarm();
        PutPlayerAt(point);
        Player.HealthManager.Init(float.MaxValue);
        Settle();
    }

    /// <summary>Long enough for a vista to be asked for and played, and for a card to pop up after it.</summary>
    public void Settle()
    {
        Run(0.5f);
        WaitOutVistas();
        Run(1);
    }

    /// <summary>Comes up to a giver afresh, so that the prompt opens.</summary>
    public void Approach(QuestPlan plan)
    {
        Stroll(plan.Land.ToWorld(plan.Site.Giver - (0, 4.2f)));
        Stroll(plan.Land.ToWorld(plan.Site.Giver - (0, 2)));
    }

    public void Accept(QuestPlan plan)
    {
        Approach(plan);
        Tap(QuestPrompt.openQuestButton);
        TapIn<QuestDetailPanel>("ACCEPT");
        if (plan.Gifts.Length > 0)
        {
            TapIn<ItemRecievedPanel>("TAKE");
        }
        Settle();
    }
}
