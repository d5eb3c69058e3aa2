namespace Pellovan.Playtest;

/// <summary>The scenes of the benchmark. Each starts a game of its own and plays until the meter is full.</summary>
/// <param name="finishedSave">The files of a game that was played to its end.</param>
sealed class BenchScenes(GameSetup setup, Dictionary<string, byte[]> finishedSave)
{
    const float FloorWidth = 200;
    const float NearAHerd = 4;
    const float FarAway = 150;
    const float LongestFillSeconds = 1800;

    public List<string> Errors { get; } = [];

    static SaveDataController Save => SaveDataController.Instance;

    /// <summary>Bare ground and nothing else: the least that a drawn frame can cost.</summary>
    public static void Floor(FrameMeter meter)
    {
        using var game = new Session(new SceneDefinition("Floor", BuildFloor));
        while (!meter.IsFull)
        {
            meter.Step(game);
        }
    }

    /// <summary>The player stands in the cave of a finished game, with the whole tribe about him.</summary>
    public void Idle(FrameMeter meter) => Play(nameof(Idle), finishedSave, game =>
    {
        // The mine makes new coins until its store is full, and only then is the cave at rest.
        var mine = Scene.Require<ProductionBuilding>();
        game.TryRunUntil(() => mine.currentProductsInStorage == mine.maxProductsInStorage, LongestFillSeconds);
        while (!meter.IsFull)
        {
            meter.Step(game);
        }
    });

    public void First(FrameMeter meter) => Play(nameof(First), [], game => Fight(game, meter, zone: 1));

    public void Last(FrameMeter meter) => Play(nameof(Last), finishedSave, game =>
    {
        OpenEveryGate(game);
        Fight(game, meter, Pace.Zones);
    });

    /// <summary>What <see cref="Arrows"/> is held against.</summary>
    public void Walk(FrameMeter meter) => Walk(meter, quests: []);

    /// <summary>The same walk through zone 1, with both arrows pointing to the far end of the world.</summary>
    public void Arrows(FrameMeter meter) =>
        Walk(meter, [.. QuestBook.Quests.GroupBy(plan => plan.Type, (_, plans) => plans.MaxBy(plan => plan.Land.Index)!.Asset)]);

    void Walk(FrameMeter meter, QuestSO[] quests) => Play(nameof(Walk), [], game =>
    {
        OpenEveryGate(game);
        new Bot(() => game.Step()).TravelTo(1);
        foreach (var quest in quests)
        {
            Save.AddActiveQuest(quest);
            GameEvents.OnQuestAccepted.Raise(quest);
        }

        var (bot, meadow) = (new Bot(() => meter.Step(game)), WorldPlan.Zone(1));
        for (var leg = 0; !meter.IsFull; leg++)
        {
            PlayerAgent.Instance.HealthManager.Init(float.MaxValue);
            bot.WalkTo(meadow.ToWorld(leg % 2 == 0 ? meadow.Herds[0].At : meadow.Arrival), NearAHerd);
        }

        if (!quests.All(quest => PointsFarAway(ArrowPointersController.Instance.ArrowOf(quest.questType))))
        {
            Log.Error("An arrow did not point across the map.");
        }
    });

    /// <summary>
    /// The player walks out of the cave into zone 1 and on into zone 2, then takes the map to each further zone in turn,
    /// and at last back to the first.
    /// </summary>
    public void Arrivals(ArrivalMeter meter) => Play(nameof(Arrivals), finishedSave, game =>
    {
        OpenEveryGate(game);
        meter.WarmUp(game);
        var bot = new Bot(() => meter.Step(game));
        bot.TravelTo(1);
        meter.Settle(game);
        bot.WalkTo(StageSpawnController.Instance.GetArrivalPoint(2), NearAHerd);
        meter.Settle(game);

        meter.Way = "map";
        foreach (var zone in Enumerable.Range(3, Pace.Zones - 2).Append(1))
        {
            bot.TravelTo(zone);
            meter.Settle(game);
        }
    });

    static bool PointsFarAway(ArrowPointerManager arrow) =>
        arrow is { arrowObject.IsActive: true, goalObject: { } goal } && Vector3.Distance(goal.Position, arrow.Node.Position) > FarAway;

    /// <summary>The bot plays as it always does, and the frames in which it hunts in the zone are measured.</summary>
    static void Fight(Session game, FrameMeter meter, int zone)
    {
        Bot? bot = null;
        bot = new Bot(() =>
        {
            var isFighting = bot!.Errand == Errand.Hunting && StageSpawnController.Instance.currentStageIndex == zone;
            if (isFighting && Time.Scale > 0 && !Time.IsHeld)
            {
                meter.Step(game);
            }
            else
            {
                game.Step();
            }
        });
        bot.PlayUntil(() => meter.IsFull || Save.GetFurthestUnlockedStageIndex() > zone);
        if (!meter.IsFull)
        {
            throw new BotStuckException($"The bot left zone {zone} before enough of its fights were measured.");
        }
    }

    void Play(string name, Dictionary<string, byte[]> save, Action<Session> scene)
    {
        using var game = setup.StartAfresh(name.ToLowerInvariant(), options =>
        {
            foreach (var (file, content) in save)
            {
                File.WriteAllBytes(Path.Combine(options.DataFolder.Location, file), content);
            }
            return options;
        });

        // The save was written hours after the time at which a new clock starts.
        game.Clock.Advance(TimeSpan.FromDays(1));
        EnterCave(game);
        scene(game);
        Errors.AddRange(game.Errors);
    }

    static void OpenEveryGate(Session game)
    {
        Scene.FindAll<Passage>().FindAll(gate => !gate.IsOpen).ForEach(gate => Save.UpdateUnlockedPassages(gate.stageIndex, gate.PassageID));
        game.Restart();
        EnterCave(game);
    }

    static void EnterCave(Session game)
    {
        game.WaitForCave();
        game.CloseInterruptions();
    }

    static void BuildFloor(Node root)
    {
        var camera = root.AddChild("Camera").With(new Camera());
        camera.Position = LandViews.CameraOffset;
        camera.LookAt(Vector3.Zero);

        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        Vertex[] vertices = [.. corners.Select(corner => new Vertex((corner * FloorWidth / 2).OnGround(), Vector3.UnitY, Color.White))];
        root.AddChild("Ground").Add(new MeshRenderer
        {
            Mesh = new Baked<Mesh>(() => new Mesh(vertices, [0, 1, 2, 0, 2, 3])),
            SharedMaterial = new Material("Ground", Material.PlainGround) { Order = 1 },
        });
    }
}
