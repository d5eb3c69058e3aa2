/*
 * Builds the node tree of the home cave's buildings and wires each one to its upgrade data. Create
 * places the campfire, then one workshop for each site of the plan. A workshop has a "Built"
 * branch with its tiers and name sign, and an unbuilt branch with the empty site and its promise;
 * the building component receives both, along with the work posts. Solid bodies, triggers and
 * signs come from Premises, and AddTiers turns the looks into a list by level.
 */
namespace Pellovan.Content.Templates;

/// <summary>The campfire and the six buildings around it, at the places of the cave's plan.</summary>
public static class CaveBuildings
{
    const float PostDistance = 3.15f;

    /// <summary>Workers turn this share of the way from the building's front to straight outward.</summary>
    const float PostTurn = 0.6f;

    const float CoinSpacing = 0.68f;

    /// <summary>
    /// A place in the cave as a whole, unlike CoinDeckPlace, which is relative to the mine.
    /// </summary>
    static readonly Vector3 WayOutSign = new(0.3f, 1.2f, 7.5f);
    static readonly Vector3 CoinDeckPlace = new(-3.2f, 0, 3);
    static readonly Baked<Mesh> CoinDeck = Look.Bake(ChamberModels.CoinDeck);

    /// <summary>
    /// Covers the empty sites as well as the finished looks, since a new player sees the sites
    /// first.
    /// </summary>
    public static IEnumerable<IBaked> Assets =>
    [
        CoinDeck,
        .. Workshops.All.SelectMany(workshop => workshop.Looks.Append(workshop.Site))
            .Concat(CampfireModel.Looks)
            .SelectMany(look => look.Assets),
    ];

    public static Node Create(SOHolder data)
    {
        var node = new Node("Buildings").With(new BuildingController());
        node.AddChild(Campfire(data.GetBuildingUpgradeSOOfType(UpgradeType.B_Campfire)));
        foreach (var site in WorldPlan.Cave.Sites)
        {
            // Single throws unless exactly one workshop has this type, so a site added to the plan
            // needs its workshop too.
            var workshop = Workshops.All.Single(each => each.Plan.Type == site.Building);
            node.AddChild(Workshop(workshop, site, data.GetBuildingUpgradeSOOfType(site.Building)));
        }
        return node;
    }

    /// <summary>
    /// Has no empty site and no work posts, unlike a workshop. The sign hangs on its own signpost
    /// node so that it can be hidden while the player is inside, without hiding the fire.
    /// </summary>
    static Node Campfire(BuildingSO data)
    {
        var node = Premises.Create(data.name, WorldPlan.Cave.Campfire, Premises.South, CavePlan.CampfireRadius, CampfireModel.RugReach);
        var built = node.AddChild("Built");
        var signpost = built.AddChild("Signpost");
        return node.With(new ProgressionBuilding
        {
            _buildingSo = data,
            anyTierIfUnlockedParent = built,
            buildingTiers = AddTiers(built, CampfireModel.Looks),
            worldLabelText = AddSign(signpost, new(0, 0, 2.2f)),
            hiddenWhileInside = signpost,
        });
    }

    static Node Workshop(Workshop workshop, BuildingSite site, BuildingSO data)
    {
        var node = Premises.Create(data.name, site.At, site.Facing, BuildingSite.SolidRadius, Workshops.FloorRadius);
        // The posts hang from the building itself, so they belong to neither the built nor the
        // unbuilt branch.
        var (built, unbuilt, posts) = (node.AddChild("Built"), node.AddChild(workshop.Site.Create()), AddPosts(node, workshop));
        var (tiers, sign) = (AddTiers(built, workshop.Looks), AddSign(built, new(0, 5, 0)));
        // Hangs under the empty site and so shares its visibility. AddSign leaves the text empty,
        // and SitePromise gets the label together with the building's data.
        var promise = AddSign(unbuilt, new(0, 2.9f, 0));
        promise.Color = Theme.Sand;
        unbuilt.Add(new SitePromise { building = data, label = promise });
        if (site.Building == UpgradeType.B_EquipmentUpgrades)
        {
            AddWayOutSign(unbuilt);
        }

        // Only the mine stores what it makes, so it gets the production component. AddCoinDeck
        // runs inside the initialiser, so the storage handler is on the node before the building
        // component is added.
        return node.With(workshop.Plan == BuildingPlans.Mine
            ? new ProductionBuilding
            {
                _buildingSo = data,
                anyTierIfUnlockedParent = built,
                buildingSite = unbuilt,
                buildingTiers = tiers,
                employeePositionsParent = posts,
                worldLabelText = sign,
                storageUpgradeType = UpgradeType.MiningHut_0_Storage,
                yieldUpgradeType = UpgradeType.MiningHut_0_Yield,
                storageText = AddCoinDeck(node, built),
            }
            : new Building
            {
                _buildingSo = data,
                anyTierIfUnlockedParent = built,
                buildingSite = unbuilt,
                buildingTiers = tiers,
                employeePositionsParent = posts,
                worldLabelText = sign,
            });
    }

    /// <summary>It belongs to the first building's empty site, so it goes once the player has built there.</summary>
    static void AddWayOutSign(Node site)
    {
        var spot = site.AddChild("Way out");
        // Uses Position, not LocalPosition, so the sign ignores the workshop's own place and turn.
        // The workshop is not yet under "Buildings" at this point, so the result holds only while
        // that node stays unmoved.
        spot.Position = WayOutSign;
        AddSign(spot, default).Text = "<size=72>Hunt this way\n<size=54>Walk with WASD,\nor drag the mouse";
    }

    /// <summary>A look for each level; one that lasts several levels is listed as often.</summary>
    static List<Node> AddTiers(Node parent, IReadOnlyList<Look> looks)
    {
        // One node for each look, even if it serves several levels. The looks must be in ascending
        // order of FromLevel.
        var nodes = looks.Select(look => (look.FromLevel, Node: parent.AddChild(look.Create()))).ToList();
        // Index 0 is level 1. Looks from levels 1, 3 and 5 give five entries: first, first,
        // second, second, third. The first look must start at level 1, or the lower levels get
        // null; an empty list throws.
        return [.. Enumerable.Range(1, looks[^1].FromLevel).Select(level => nodes.FindLast(look => look.FromLevel <= level).Node)];
    }

    static Node AddPosts(Node building, Workshop workshop)
    {
        var posts = building.AddChild("Work posts");
        foreach (var (heading, work) in workshop.Posts)
        {
            // A heading of 90 puts the worker 3.15 units out on that side, turned by 54 degrees.
            // Write the opposite side as -90, which gives -54; 270 is the same place but would
            // turn him by 162.
            posts.AddChild("Work post", MeshBuilder.Heading(heading) * PostDistance)
                .With(new BuildingEmployeePosition { animationType = work })
                .LocalRotation = Rotations.Yaw(heading * PostTurn);
        }
        return posts;
    }

    /// <summary>Gives the label that counts the coins.</summary>
    static Label AddCoinDeck(Node mine, Node built)
    {
        var deck = built.AddChild("Coin deck", CoinDeckPlace).With(new MeshRenderer { Mesh = CoinDeck, Shadow = ShadowMode.Still });
        // The handler sits on the mine, but its coins go under the deck. The first is 1.5 spacings
        // to the left, at -1.02, so a row of four is centred on the deck: -1.02, -0.34, 0.34,
        // 1.02.
        mine.Add(new ProductionBuildingStorageVisualHandler
        {
            productParent = deck.AddChild("First coin", new(-1.5f * CoinSpacing, 0.24f, CoinSpacing)),
            spawnXOffsetPerProduct = CoinSpacing,
            spawnYOffsetPerProduct = 0.17f,
            spawnZOffsetPerProduct = CoinSpacing,
            productsPerCollumn = 6,
        });
        return AddSign(deck, new(0, 0, 1.7f)).Tinted(Theme.Gold);
    }

    static Label AddSign(Node parent, Vector3 place) => Premises.AddSign(parent, place, zone: 0);
}
