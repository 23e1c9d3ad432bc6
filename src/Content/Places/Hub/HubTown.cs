/*
 * Lays out the whole town scene: HubPlace hands Build to the level, and Build calls one helper for
 * each part of the town, hanging the scenery under a shared Town object. X runs along the street
 * and Z away from the road, so the shops stand at Fronts, the near kerb lies at Kerb and the far
 * side has still smaller Z. A place's id ties the lists together, indexing Looks, Plots, Doors and
 * the chain's places alike, while Keys lags one behind because the first place has no lock. The
 * doors have to exist before the tutorial container, which points at three of them. Scenery that
 * moves is given a component and left to run by itself.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Characters;
using BistroLane.Content.Characters.Poses;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Particles;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.Utilities;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Hub.HubPlan;

namespace BistroLane.Content.Places.Hub;

/// <summary>The town square: a door into every place, a lock before each that is still shut, and the bank.</summary>
internal static class HubTown
{
    /// <summary>
    /// Comes to -6.7, a little in from the kerb at -7.
    /// </summary>
    private const float Pavement = Kerb + 0.3f;
    /// <summary>
    /// Follows from the road's width, so that the far pavement, its walkers and the hedges shift
    /// along if the road is made wider.
    /// </summary>
    private const float FarKerb = Kerb - Roads.Width;
    /// <summary>
    /// The length of one piece of road, far pavement, lawn or hedge row. Ground and FarSide both
    /// lay twelve of them, from -72 to 72.
    /// </summary>
    private const float Block = 12;

    /// <summary>Each building's name, walls, accent and roof, in the order of the places' ids.</summary>
    private static readonly (string Name, Color Wall, Color Accent, Color Roof)[] Looks =
    [
        ("KIOSK", Cream, Accents.Kiosk.Main, Teal),
        ("DELI", Butter, Accents.Sandwich.Main, Brick),
        ("BURGERS", Peach, Accents.Burger.Main, Navy),
        ("BEACH BAR", White, Accents.Beach.Main, Sky),
    ];

    /// <summary>The keys of the places that have a lock, from the deli on.</summary>
    private static readonly Sprite[] Keys = [Icons.SandwichKey, Icons.BurgerKey, Icons.BeachKey];

    public static void Build(Level level)
    {
        level.Root.Attach(Daylight.Afternoon());
        level.Root.Add(new RoadMapSFX { MenuMusicAudioData = HubTune.Music });
        var town = level.Root.Child("Town");
        Ground(town);
        // Indexed by place id and filled by the loop, which must finish before the tutorial
        // container below reads entries 1 to 3.
        var doors = new SceneObject[Looks.Length];
        for (var id = 0; id < Looks.Length; id++)
            doors[id] = Place(level, town, id);
        level.Controllers.Add(new TutorialSceneContainer
        {
            TutorSceneType = TutorSceneType.MapTutorial,
            InWorldNavigationPath = Guidance.Marker(level.Root),
            PositionSandwichSceneInMap = doors[1],
            PositionBurgerSceneInMap = doors[2],
            PositionBeachSceneInMap = doors[3],
        });
        Bank(level, town);
        Square(town);
        Kerbside(town);
        Traffic(town.Child("Traffic"));
        Townsfolk(level, town.Child("Townsfolk"));
        Walker(level, town);
        FarSide(town);
        Beach(level, town.Child("Beach", new Vector3(Right + 6.5f, 0, 0)));
    }

    private static void Ground(SceneObject town)
    {
        // The 0.3 cancels out in both sums: the centre comes to -0.5 and the depth to 13, so the
        // area runs from the kerb at -7 to the fronts at 6.
        town.Add(new WalkableArea
        {
            Center = new Vector3(0, 0, (Pavement - 0.3f + Fronts) / 2),
            Size = new Vector2(Right - Left, Fronts - Pavement + 0.3f),
        });
        town.Put(Floors.Lawn(170, 70), 0, Fronts + 30);
        town.Put(Floors.Lawn(170, 30), 0, FarKerb - 15);
        town.Put(Floors.Paving(Right - Left + 2, Fronts - Kerb, Color.Lerp(Stone, Sand, 0.35f)), 0, (Fronts + Kerb) / 2);
        // Raised by 0.004, because two floors at the same height would flicker through each other.
        town.Put(Floors.Paving(Right - Left - 6, 7, Color.Lerp(Stone, Peach, 0.3f), 1.4f), (0, 0.004f, -1.5f));
        for (var i = -6; i < 6; i++)
        {
            var x = (i + 0.5f) * Block;
            // Each piece is pushed 2 outwards from the middle. The inner two, centred on -6 and 6,
            // move to -8 and 8 and leave the stretch from -2 to 2 free for the crossing, which is
            // laid after the loop.
            town.Put(Roads.Road(Block), x + 2 * Math.Sign(x), Kerb - Roads.Width / 2);
            town.Put(Floors.Paving(Block, 2.1f, Stone), x, FarKerb - 1.05f);
            // The square's paving is 48 wide and ends at 24 on either side. The first blocks to
            // pass this test are centred on 30 and begin at 24, so lawn and paving meet without
            // overlapping.
            if (MathF.Abs(x) > Right)
                town.Put(Floors.Lawn(Block, Fronts - Kerb), x, (Fronts + Kerb) / 2);
        }

        town.Put(Roads.Crossing(4), 0, Kerb - Roads.Width / 2);
    }

    /// <summary>A place's building with its door, and a lock before it while the place is shut.</summary>
    /// <returns>Where its door stands, for the arrow to show.</returns>
    private static SceneObject Place(Level level, SceneObject town, int id)
    {
        // The id has to be a valid index into Looks, Plots and Doors, so a further place needs an
        // entry in each of them.
        var (name, wall, accent, roof) = Looks[id];
        var x = Plots[id];
        var building = town.Put(Buildings.Shop(name, wall, accent, roof), x, Fronts);
        HubProps.SwingDoor(building, accent);
        // The 2.2 is the door's offset from the middle of the building, as in HubProps and
        // HubPlan.Doors.
        town.Put(Floors.Rug(1.8f, 1.1f, accent, White), (x + 2.2f, 0.01f, Fronts - 0.75f));
        town.Put(Greenery.Planter(2.8f, 0.7f, 0.45f, accent.Darker(0.15f), Yellow, White), x - 1, Fronts - 0.6f);

        // The burger and beach places may come after the town; their doors stay shut until they do.
        var place = id < level.Chain.Places.Count ? level.Chain.Places[id].City : null;
        var door = level.DoorInto(Doors[id], place).Owner;
        // The first place has no lock. Leaving here also keeps Keys[id - 1] from being asked for
        // index -1.
        if (id == 0)
            return door;

        // Keys starts with the second place, hence the step back: id 1 takes Keys[0] and id 3
        // takes Keys[2].
        var padlock = level.PlaceLock(Doors[id], id, accent, Keys[id - 1]);
        Opening(level, padlock, building.Get<MeshRenderer>());
        return door;
    }

    /// <summary>Confetti and a flash of the building's front as its lock springs.</summary>
    private static void Opening(Level level, LockLocationInteraction padlock, MeshRenderer building)
    {
        // Set 1.2 above the padlock and 1.6 towards the square, so that the burst goes off before
        // the building and not inside its wall.
        var effect = level.Put(new SceneObject("Opening"), padlock.Owner.Position + new Vector3(0, 1.2f, -1.6f));
        // Both particle systems start hidden and wait for ActivateEffect, or they would go off as
        // the town opens. OnlyDeactivate has them switched off afterwards, not destroyed.
        var confetti = effect.Child("Confetti").Hidden().Add(new ParticleSystem(Effects.Confetti with { Burst = 110 }));
        confetti.Owner.With(
            new ParticleDestroyer { OnlyDeactivate = true },
            new RandomParticleMesh { ParticleSystem = confetti, Meshes = [Specks.Strip, Specks.Curl, Specks.Star] },
            new UpgradeEffectController
            {
                UpgradeParticleSystem = confetti,
                Material = [building],
                Gradient = new((0, White), (0.25f, Yellow.Lighter(0.55f)), (1, White)),
            });
        confetti.Effect = confetti.Effect with { Duration = 1.6f };
        var stars = effect.Child("Stars").Hidden().Add(new ParticleSystem(Effects.Stars with { Burst = 16 }));
        stars.Owner.Add(new ParticleDestroyer { OnlyDeactivate = true });
        var burst = effect.Add(new EffectUpgradeWorkPlace { Particles = [confetti, stars] });
        padlock.AnimatorLock.EventRaised += name =>
        {
            // The lock's animator reports its events by name, and others may pass through here, so
            // only the one for the sprung lock sets off the burst.
            if (name == Passages.Sprung)
                burst.ActivateEffect();
        };
    }

    private static void Bank(Level level, SceneObject town)
    {
        var bank = town.Put(Buildings.Shop("BANK", Color.Lerp(White, Sky, 0.25f), Navy, Slate), 0, Fronts);
        HubProps.SwingDoor(bank, Navy);
        // Stands on the roof, 2.6 back from the front edge.
        bank.Put(HubProps.Billboard(), (0, 6.2f, 2.6f));
        bank.Put(HubProps.CashBoard(), (2.2f, 2.55f, -0.08f));
        // Written in full because the plain name Bank means this method here, and hides the spot
        // imported from HubPlan.
        level.CashMachine(HubPlan.Bank);
    }

    private static void Square(SceneObject town)
    {
        town.Put(StreetFurniture.Fountain(), Fountain.X, Fountain.Z);
        // Whatever stands in pairs is placed once for each side, with the side as the sign of X. A
        // turn multiplied by it is mirrored too: the bicycles come to 75 degrees on the left and
        // 105 on the right.
        foreach (var side in (int[])[-1, 1])
        {
            town.Put(StreetFurniture.Bench(Caramel), side * 3.6f, -2, side * 90);
            town.Put(Greenery.Tree(side < 0 ? Pink : Leaf, side < 0 ? null : Red).Scaled(0.85f), side * 5.4f, -5, 30 * side);
            town.Put(Lamps.StreetLamp(), side * 13.2f, -4.6f);
            town.Put(Lamps.StreetLamp(), side * 4.9f, Fronts - 0.7f);
            town.Put(HubProps.Pinwheels(side < 0 ? Pink : Yellow), side * 12.8f, -1.2f);
            // Called once for each side, so the two stands choose their bicycles separately.
            town.Put(RandomBicycle(), side * 21.5f, -3.4f, 90 + side * 15);
            town.Put(Greenery.PottedPlant(Terracotta), side * 22.2f, Fronts - 0.8f);
            town.Put(Lamps.Bunting(7), (side * 4.5f, 3.1f, -5.3f));
        }

        town.Put(Greenery.Bush(White), -13, -5.5f);
        town.Put(Greenery.Bush(Pink), 12.7f, -5.6f, 40);
        town.Put(Decor.Easel(Oak), -10.3f, Fronts - 1.8f, -15);
        town.Put(StreetFurniture.Cart(Orange), 7.4f, -2.9f, 12);
        town.Put(StreetFurniture.PostBox(), -5.2f, Fronts - 0.7f);
    }

    /// <summary>One of three bicycles, new each visit.</summary>
    private static SceneObject RandomBicycle()
    {
        var stand = new SceneObject("Bicycle");
        // All three are built on the same spot, and the component leaves one of them enabled. The
        // stand is what gets placed, so the choice does not affect the position.
        SceneObject[] bicycles =
            [stand.Attach(StreetFurniture.Bicycle(Teal)), stand.Attach(StreetFurniture.Bicycle(Red)),
                stand.Attach(StreetFurniture.Bicycle(Lilac))];
        return stand.With(new EnableRandomObject { ObjectsToEnable = bicycles });
    }

    private static void Kerbside(SceneObject town)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Each railing is 20.5 long and centred on 12.75, so it runs from 2.5 to 23 and leaves
            // an opening at the crossing.
            town.Put(StreetFurniture.Railing(Right - 2.5f), side * (Right + 2.5f) / 2, Kerb + 0.2f);
            town.Put(Greenery.Hedge(Fronts - Kerb - 1), side * (Right + 0.6f), (Fronts + Kerb) / 2, 90);
        }

        // The opening in the railings is for looks. This barrier, as wide as the crossing, stands
        // just past the kerb to keep the player off the road.
        town.Child("Kerb").Solid(4, 0.4f, z: Kerb - 0.1f);

        // The buildings stand apart, and the ground behind them is scenery.
        town.Child("Backs").Solid(Right - Left, 0.4f, z: Fronts + 0.2f);
        town.Put(StreetFurniture.Hydrant(), 3, Kerb + 0.6f);
    }

    /// <summary>Cars drive both ways along the road, each in a paint chosen afresh every visit.</summary>
    private static void Traffic(SceneObject road)
    {
        // Lies beyond the road's last pieces, which end at 74, so that cars come and go past the
        // end of the road.
        const float End = 80;
        (float Start, float Z, float Speed)[] cars =
            [(-60, Kerb - 1.6f, 6), (-10, Kerb - 1.6f, 6), (35, Kerb - 1.6f, 6), (50, FarKerb + 1.6f, -7.5f),
                (0, FarKerb + 1.6f, -7.5f), (-45, FarKerb + 1.6f, -7.5f)];
        Color[] paints = [Mint, Yellow, Sky, Coral, Lilac, Cherry, Teal, White];
        for (var i = 0; i < cars.Length; i++)
        {
            var (start, z, speed) = cars[i];
            // PassingBy takes two ends and a plain speed, so the sign is moved into the ends: -7.5
            // becomes a run from 80 to -80 at 7.5.
            var car = road.Child($"Car {i}", new Vector3(start, Roads.Level, z))
                .With(new PassingBy { From = -MathF.Sign(speed) * End, To = MathF.Sign(speed) * End, Speed = MathF.Abs(speed) });
            // Only the looks are turned for the way back, so the object that PassingBy moves keeps
            // its own axes.
            var looks = car.Child("Looks").Turned(speed > 0 ? 0 : 180);
            // Each car gets three neighbouring paints, starting three further on than the last car
            // and wrapping round: car 2 takes 6, 7 and 0, which are Teal, White and Mint.
            SceneObject[] variants = [.. Enumerable.Range(0, 3).Select(n => looks.Attach(Roads.Car(paints[(i * 3 + n) % paints.Length])))];
            // Done for all three variants, as any of them may be the one enabled. Passing cars
            // then push against nothing.
            foreach (var look in variants)
                look.Get<BoxCollider>().Enabled = false;
            car.Add(new EnableRandomObject { ObjectsToEnable = variants });
        }
    }

    /// <summary>Shoppers stroll both ways along the far pavement, each resting while nobody sees them.</summary>
    private static void Townsfolk(Level level, SceneObject street)
    {
        const float End = 60;
        var outfits = level.Chain.Wardrobe.Clients;
        (float Start, float Speed, Color Bag)[] walkers = [(-30, 1.4f, Red), (8, 1.2f, Teal), (25, -1.3f, Yellow), (-12, -1.5f, Lilac)];
        for (var i = 0; i < walkers.Length; i++)
        {
            var (start, speed, bag) = walkers[i];
            // Steps through the wardrobe by threes, giving 1, 4, 7 and 10, so that the shoppers
            // differ when there are enough outfits. The remainder keeps a short wardrobe in range,
            // but an empty one would fail here.
            var walker = Rig.Build("Shopper", outfits[(3 * i + 1) % outfits.Count]);
            // PassingBy moves the shopper without telling the animator, so the walking pose is set
            // once and kept.
            walker.SetFloat(PersonAnimation.Speed, 1);
            // Those walking right keep 0.7 from the kerb and those walking left 1.4, so they pass
            // without meeting, and both lines fit on a pavement 2.1 deep.
            var z = FarKerb - (speed > 0 ? 0.7f : 1.4f);
            street.Put(walker.Owner, start, z, speed > 0 ? 90 : -90).Add(new PassingBy
            {
                From = -MathF.Sign(speed) * End,
                To = MathF.Sign(speed) * End,
                Speed = MathF.Abs(speed),
            });
            // Hung on the arm itself so that the bag swings with it. The arm is found by name and
            // taken to be there; a rig without it would fail at this line.
            var carried = walker.Owner.Find(Rig.RightArm.Name)!.Child("Bag", new Vector3(0.08f, -0.5f, 0));
            var look = carried.Add(new MeshRenderer(HubProps.ShoppingBag(bag)));
            // The bag's renderer answers for the whole shopper: whether the camera sees it decides
            // whether the animator runs.
            walker.Owner.Add(new DisableAnimatorWhenCameraInvisible { Animator = walker, Renderer = look });
        }
    }

    /// <summary>Someone out for a brisk walk does laps round the fountain, stepping aside for others.</summary>
    private static void Walker(Level level, SceneObject town)
    {
        // The loop is centred on -1.6 and its anchors reach from -4.6 to 1.4 in Z, inside the
        // walkable area and clear round the fountain.
        var loop = town.Child("Walking loop", new Vector3(Fountain.X, 0, Fountain.Z + 0.4f)).Add(new BezierPath
        {
            Anchors = [new(-6.4f, 0, 0), new(0, 0, 3), new(6.4f, 0, 0), new(0, 0, -3)],
            IsClosed = true,
        });
        var outfits = level.Chain.Wardrobe.Clients;
        var walker = Rig.Build("Walker", outfits[12 % outfits.Count]);
        // Starting on the path puts the walker beside the lead from the outset.
        var start = loop.PointAt(0);
        town.Put(walker.Owner, start.X, start.Z);
        var agent = walker.Owner.Add(new NavAgent { Speed = 2.2f });
        // The lead runs along the path and the walker only follows it as an agent, which leaves
        // the walker free to leave the line for an obstacle. The agent comes first because both
        // the lead and the follower are given it.
        var lead = town.Child("Walker's lead").Add(new PathForNavMeshAgent { BezierPath = loop, Agent = agent });
        walker.Owner.Add(new FollowTheLead { Agent = agent, Lead = lead.Owner, Animator = walker });
    }

    private static void FarSide(SceneObject town)
    {
        // The same twelve blocks as in Ground, so hedges, meadow and lamps line up with the
        // pavement pieces. Hedges 10 long on blocks of 12 leave gaps of 2 between them.
        for (var i = -6; i < 6; i++)
        {
            var x = (i + 0.5f) * Block;
            town.Put(Greenery.Hedge(Block - 2), x, FarKerb - 2.8f);
            town.Put(Greenery.Meadow(Block, 5), x, FarKerb - 6);
            town.Put(Lamps.StreetLamp(), x, FarKerb - 0.5f);
        }

        // Behind the square, over the roofs. Nothing there moves, so it is drawn as one.
        var backdrop = town.Child("Backdrop").With(new MeshRenderer(new Mesh([], [])), new MeshCombiner());
        // Three rows at growing depth, shifted sideways by 2, -2.5 and 5, so that the trees behind
        // fill the gaps between those in front.
        for (var i = -5; i <= 5; i++)
        {
            backdrop.Put(Greenery.Tree(i % 2 == 0 ? Leaf : Grass).Scaled(1.6f), 9 * i + 2, Fronts + 8, 40 * i);
            backdrop.Put(Greenery.Fir().Scaled(1.8f), 9 * i - 2.5f, Fronts + 11);
            backdrop.Put(Greenery.Tree(i % 2 == 0 ? Gold : Leaf).Scaled(2), 9 * i + 5, Fronts + 15, 70 * i);
        }

        var map = town.Add(new MapSwapState());
        // Handed to the clock and not called on the spot, as Build still has the beach to lay out
        // after this. Tying it to the town's lifetime drops the call if the town goes first.
        Time.After(0, map.SwapStateToBakeMap, town.Lifetime);
    }

    /// <summary>A strip of sand and sea past the beach bar, the way to the shore, where crabs watch the cook.</summary>
    private static void Beach(Level level, SceneObject beach)
    {
        beach.Put(HubProps.Shore(), 0, 0);
        beach.Put(Prop.Of(m => m.Add(StreetFurniture.Parasol(Accents.Beach.Main))), -2.2f, 2.6f);
        beach.Put(Prop.Of(m => m.Add(StreetFurniture.Parasol(Yellow))), 1.6f, -3.2f);
        (float X, float Z, float Size)[] crabs = [(-1.8f, -0.4f, 1), (-0.2f, -1.6f, 0.8f), (0.8f, 1.8f, 0.9f)];
        foreach (var (x, z, size) in crabs)
        {
            // A crab looks out along its -Z, the other way from what it is turned to face.
            var watching = beach.Child("Crab", new Vector3(x, 0, z))
                .With(new EyesLookAt { Target = level.Player, IsTarget = true });
            // The holder turns to watch the player while the crab inside keeps its half turn and
            // its own movements. Put on one object, the two would overwrite each other's rotation.
            watching.Put(HubProps.Crab(), 0, 0, 180).Scaled(size);
        }
    }
}
