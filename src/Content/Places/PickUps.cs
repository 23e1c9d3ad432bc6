using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Particles;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Places;

/// <summary>Money that turns up on the floor near the player now and then, to be picked up through a dialog.</summary>
public static class PickUps
{
    /// <summary>The player takes it by standing on it for a moment.</summary>
    private const float Reach = 0.75f;

    /// <summary>The amount shows from a few steps away.</summary>
    private const float Glance = 3.2f;

    private const float BundleScale = 1.15f;

    private const float LabelHeight = 0.9f;

    /// <summary>Longer than a shift, so that one turns up about once a shift at most.</summary>
    private const float QuietSpell = 150;

    /// <summary>
    /// Longer than anyone plays: a pick-up neither moves on nor runs out, as either looks like money taken away
    /// unpaid, and lies where it turned up until it is taken.
    /// </summary>
    private const float StaysUntilTaken = 24 * 3600;

    /// <summary>About a dish's worth, growing with the place: a small surprise on top of the work, not a living.</summary>
    public static RewardsSetup Money(params (float Percent, float Amount)[] amounts) => Money(QuietSpell, amounts);

    /// <param name="quietSpell">How long the floor stays empty after money on it was taken.</param>
    /// <param name="amounts">What it is worth from each share of the place's progress on.</param>
    public static RewardsSetup Money(float quietSpell, params (float Percent, float Amount)[] amounts)
    {
        var worth = new Game.Framework.SerializableDictionary<float, float>();
        foreach (var (percent, amount) in amounts)
            worth.Add(percent, amount);

        return new RewardsSetup
        {
            DelayWithoutReward = quietSpell,
            DelayRewardSpawn = StaysUntilTaken,
            LifeTimeReward = StaysUntilTaken,
            RewardDatas = [new RewardData { RewardPrefab = Bundle, RewardConfig = worth }],
        };
    }

    extension(Level level)
    {
        /// <summary>Spawn points over the floor, and their spawner. The place must have pick-ups.</summary>
        public RewardSpawner PickUpPoints(IReadOnlyList<Spot> spots)
        {
            var points = level.Root.Child("Pick-up points");
            var spawnPoints = spots.Select(spot => points.Attach(
                new SceneObject("Pick-up point").At(spot.Position)).Add(new RewardSpawnPoint())).ToList();
            return level.Controllers.Add(new RewardSpawner
            {
                RewardSpawnPoints = spawnPoints,
                PlayerTransform = level.Player,
            });
        }
    }

    /// <summary>A glinting stack of banknotes with its amount over it.</summary>
    public static BaseReward Bundle()
    {
        var root = new SceneObject("Money pick-up");
        var model = root.Child("Model").With(new Sway { Swing = new Vector3(0, 28, 0), Period = 2.4f });
        var bob = model.Child("Bob", new Vector3(0, 0.05f, 0));
        for (var i = 0; i < 3; i++)
        {
            bob.Attach(Cash.Money()).Scaled(BundleScale).Turned((i - 1) * 24 + 8 * (i % 2))
                .At(0.08f * (i - 1), Cash.BundleSize.Y * BundleScale * (i + 0.5f), 0.05f * (i % 2));
        }

        root.Child("Glint", new Vector3(0, 0.45f, 0)).Add(new ParticleSystem(Effects.Sparkles with
        {
            Loops = true,
            Duration = 0,
            Burst = 0,
            Rate = 5,
            Radius = 0.6f,
            Size = (0.25f, 0.5f),
            Speed = (0.2f, 0.6f),
        })
        { PlayOnEnable = true });

        var reward = root.Add(new Reward());
        var zone = root.Child("Zone").With(new CircleCollider { IsTrigger = true, Radius = Reach });
        zone.Add(new DialogCallbackInteraction
        {
            Setup = new() { InteractionTime = 0.5f, InteractionAngle = 360, CanInteractWhenMove = false },
            DataFromDialog = new(typeof(RewardDialog), new RewardDialogArgs { Reward = reward }),
        });

        // Just over the notes and drawn beneath order bubbles, so that it never hides an order.
        var label = root.Child("Amount", new Vector3(0, LabelHeight, 0)).Hidden();
        var tag = label.Billboard(sortingOrder: 0).Owner.Element("Tag").Sized(136, 48);
        var amount = tag.Counter(Icons.Money);
        root.Child("Glance").With(new CircleCollider { IsTrigger = true, Radius = Glance })
            .Add(new RewardView { BaseReward = reward, RewardCount = amount, RewardCountObject = label });
        return reward;
    }
}
