/*
 * Plays through quests in two ways. Screens follows Main_2 from its mark to its reward, window by
 * window, with Side_2 alongside for the arrows, and ends at a deposit. Story takes every quest in
 * turn and finishes it directly in the save, for a picture of its scene before and after. Both
 * move the player with Visit and Stand, and their progress stays in the save, so later stops rest
 * on earlier ones.
 */
using static Pellovan.Playtest.Staging;

namespace Pellovan.Playtest;

/// <summary>The quests' screens, and every quest's scene before and after.</summary>
static class QuestTours
{
    public static IEnumerable<string> Screens(Session game)
    {
        var (main, side) = (PlanOf("Main_2"), PlanOf("Side_2"));
        var prompt = Panels.GetPanel<QuestPreliminaryPanel>().openQuestButton;
        // Comes first because Main_3 must be seen while Main_2 is still unfinished.
        Visit(game, PlanOf("Main_3"), back: 2);
        yield return "locked";

        Visit(game, main, back: 5);
        yield return "mark";

        Visit(game, main, back: 2);
        yield return "prompt";

        Press(game, prompt);
        yield return "dialog";

        Panels.GetPanel<QuestDetailPanel>().AcceptQuestClicked();
        game.Run(0.5f);
        yield return "received";

        Panels.GetPanel<ItemRecievedPanel>().OnClose();
        game.Run(1.4f);
        yield return "gatherable";

        game.Run(1.9f);
        yield return "carriers";

        Accept(side);
        // Two of the second goal's item, so the progress window has something to count.
        Save.ChangeQuestItemCount(main.Goals[1].Item.Asset.ID, 2);
        Visit(game, main, back: 2);
        Press(game, prompt);
        yield return "progress";

        Panels.GetPanel<QuestProgressPanel>().OnClose();
        // With the side quest's items all in hand, its arrow has a different errand from the main
        // quest's.
        Save.GrantQuestItems(side.Asset.requiredItems);
        Stand(game, main.Land.ToWorld((-12, -2)));
        yield return "arrows";

        game.StandAt(ArrowPointersController.Instance.mainQuestArrow.goalObject!.Position - Vector3.UnitX * 1.6f, seconds: 0.9f);
        yield return "gathering";

        Save.GrantQuestItems(main.Asset.requiredItems);
        Visit(game, main, back: 2);
        Press(game, prompt);
        yield return "completed";

        Panels.GetPanel<QuestCompletedPanel>().OnClose();
        game.Run(1.2f);
        yield return "finished";

        var deposit = QuestBook.Deposits[0];
        // Grants exactly what the deposit asks for, so that the unlock button below can be paid.
        Save.GrantQuestItems([.. deposit.Asks.Select(bundle => bundle.Asset)]);
        Stand(game, WorldPlan.Zone(deposit.Zone).ToWorld(deposit.Neck.DepositSpot - (0, 2)));
        yield return "deposit";

        Press(game, Panels.GetPanel<ItemsNeededPanel>().unlockBtn);
        game.Run(2);
        yield return "deposit-paid";
    }

    public static IEnumerable<string> Story(Session game)
    {
        foreach (var plan in QuestBook.Quests)
        {
            Visit(game, plan, back: 2);
            // Standing by the giver brings up the prompt. Raising the exit event dismisses it
            // without moving the player, which leaves the scene clear.
            GameEvents.OnQuestColliderExit.Raise();
            game.Run(0.5f);
            yield return $"{plan.Id}-before";

            // Accepting and finishing go straight to the save, with no items gathered. Later
            // quests in the list then find this one done.
            Accept(plan);
            Save.OnFinishQuest(plan.Id);
            Visit(game, plan, back: 2);
            GameEvents.OnQuestColliderExit.Raise();
            // Raised only after the player is in place, so the 2.8 seconds that follow show the
            // scene changing before him.
            GameEvents.OnQuestFinished.Raise(plan.Asset);
            game.Run(2.8f);
            yield return $"{plan.Id}-after";
        }
    }

    static QuestPlan PlanOf(string id) => QuestBook.Quests.Single(plan => plan.Id == id);

    /// <summary>
    /// The save must hold the quest before listeners hear that it was accepted.
    /// </summary>
    static void Accept(QuestPlan plan)
    {
        Save.AddActiveQuest(plan.Asset);
        GameEvents.OnQuestAccepted.Raise(plan.Asset);
    }

    static void Visit(Session game, QuestPlan plan, float back) => Stand(game, plan.Land.ToWorld(plan.Site.Giver.Toward(90, back)));

    static void Stand(Session game, Vector3 point)
    {
        // Half a second lets the arrival set off its windows and vistas, which are then closed or
        // waited out.
        game.StandAt(point, seconds: 0.5f);
        game.CloseInterruptions();
        game.WaitOutVistas(thenSeconds: 3);
    }

    static void Press(Session game, PushButton button)
    {
        // Raises the click itself, so no pointer needs to find the button on the screen.
        button.Clicked.Raise();
        game.Run(0.5f);
    }
}
