/*
 * Holds the rules by which workers use each work place: how long it takes, from what angle, who
 * may do it, what is refused and which sounds play. Stations and Signs read the setups through the
 * level's place and hand them to the interactions they build. Most are made from the cookbook and
 * the chores on first read and then kept, so every station of a kind shares one instance. Times
 * uses those same instances as keys for a worker's own durations, so a setup must not be rebuilt
 * on each read.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Characters.Poses;
using BistroLane.Content.Food;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Particles;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.Setups;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>
/// How each kind of work place is used in one place. Whatever changes a worker's hands waits until it stands still,
/// so that walking past grabs and drops nothing; only serving is done in passing.
/// </summary>
public sealed class WorkPlaceSetups(Cookbook food, Chores chores)
{
    /// <summary>
    /// Used only by Times, which gives it out for the grill in place of the setup's
    /// InteractionTime.
    /// </summary>
    private const float GrillingTime = 3.5f;
    /// <summary>
    /// The grill setup's whole InteractionTime, twice GrillingTime. A worker with a slowness of 2
    /// in Times would have a grilling time equal to it.
    /// </summary>
    private const float BurningTime = 7;

    /// <summary>Wide enough for a worker who stops side-on, as one does after walking along a row.</summary>
    private const float Beside = 125;

    /// <summary>More than a half turn, as a worker who walks over the very middle ends up with its back to it.</summary>
    private const float AnyWay = 360;

    private static readonly WorkerType[] TableStaff = [WorkerType.Player, WorkerType.Waiter, WorkerType.Collector];
    /// <summary>
    /// Must stay below TableStaff: static fields are set in the order they are written, and
    /// spreading one that is still null would throw.
    /// </summary>
    private static readonly WorkerType[] People = [.. TableStaff, WorkerType.Passive];

    /// <summary>
    /// Ingredients that do not come in a box are skipped, so looking one up here throws. The lambda
    /// names Ingredient as its return type because the dictionary's key type must match exactly.
    /// </summary>
    public IReadOnlyDictionary<Ingredient, SpawnerInteractionSetup> Boxes =>
        field ??= food.Ingredients.OfType<BoxedIngredient>().ToDictionary(Ingredient (each) => each, Box);

    /// <summary>
    /// Bits of food fly only for ingredients made from another one, and each entry is keyed by the
    /// product, not by what is being cut.
    /// </summary>
    public TransformerInteractionSetup Board => field ??= new()
    {
        Recipes = food.Cutting,
        InteractionTime = 1.2f,
        InteractionAngle = Beside,
        CanInteractWhenMove = false,
        IsAnimateWorker = true,
        NameAnimateWork = PersonAnimation.IsChopping,
        WorkTool = Utensils.Knife,
        EffectSlice = [.. food.Ingredients.Where(each => each.MadeFrom is not null).Select(Bits)],
        TimeToVibration = 0.3f,
        InteractSoundKeys = WorkSounds.Chop,
        CompleteSoundKeys = WorkSounds.Chopped,
    };

    /// <summary>
    /// Runs on without a worker, so its InteractionTime covers the food's whole stay up to burning.
    /// The shorter time for grilling comes from Times.
    /// </summary>
    public TransformerInteractionSetup Grill => field ??= new()
    {
        Recipes = food.Grilling,
        InteractionTime = BurningTime,
        InteractionAngle = Beside,
        CanInteractWhenMove = false,
        IsWorkWithoutWorker = true,
        InteractSoundKeys = WorkSounds.Sizzle,
        CompleteFryingSoundKeys = WorkSounds.Cooked,
        CompleteSoundKeys = WorkSounds.Take,
    };

    /// <summary>Plain tables, storage tables and both ends of a conveyor.</summary>
    public TableInteractionSetup Table => field ??= new()
    {
        InteractionTime = 0,
        InteractionAngle = Beside,
        CanInteractWhenMove = false,
        AllCanInteract = false,
        WhoCanInteract = People,
        NotAllowedResource = [.. chores.All.Select(each => each.Kind)],
        SetSoundKeys = WorkSounds.PutDown,
        GetSoundKeys = WorkSounds.Take,
    };

    /// <summary>
    /// Refuses only the broom and the vacuum, so that cleaning tools cannot be thrown away, whereas
    /// Table refuses every kind of chore item.
    /// </summary>
    public TrashInteractionSetup Bin => field ??= new()
    {
        InteractionTime = 0.3f,
        InteractionAngle = Beside,
        CanInteractWhenMove = false,
        NotAllowedResource = [chores.Broom, chores.Vacuum],
        InteractionSoundKeys = WorkSounds.Pedal,
        CompleteSoundKeys = WorkSounds.ThrowAway,
    };

    /// <summary>
    /// The one kind of table setup here that does not ask the worker to stand still, as dishes are
    /// served in passing.
    /// </summary>
    public ClientTableInteractionSetup CleanTable => field ??= new()
    {
        InteractionTime = 0,
        InteractionAngle = AnyWay,
        AllCanInteract = false,
        WhoCanInteract = [WorkerType.Player, WorkerType.Waiter],
        TrashResourceType = chores.Trash,
        NumberOfOrdersForContamination = 3,
        InteractionSoundKeys = WorkSounds.Plate,
        CompleteSoundKeys = WorkSounds.Served,
        MoneySoundKeys = MoneySounds.Till,
    };

    /// <summary>
    /// Takes its order count from CleanTable so that the two states of a table cannot disagree.
    /// Unlike CleanTable it names no staff, and wiping takes time, so it has a row in Times.
    /// </summary>
    public ClientTableInteractionSetup LitteredTable => field ??= new()
    {
        InteractionTime = 0.7f,
        InteractionAngle = AnyWay,
        IsAnimateWorker = true,
        CanInteractWhenMove = false,
        TrashResourceType = chores.Trash,
        NumberOfOrdersForContamination = CleanTable.NumberOfOrdersForContamination,
        InteractionSoundKeys = WorkSounds.Wipe,
        MoneySoundKeys = MoneySounds.Till,
    };

    /// <summary>Staff serve only tables: the desk is the player's.</summary>
    public CashInteractionSetup Desk { get; } = new()
    {
        InteractionTime = 0,
        InteractionAngle = AnyWay,
        AllCanInteract = false,
        WhoCanInteract = [WorkerType.Player],
    };

    public PopupInteractionSetup Sign { get; } = new()
    {
        InteractionTime = 1.2f,
        InteractionAngle = AnyWay,
        CanInteractWhenMove = false,
        AllCanInteract = false,
        WhoCanInteract = [WorkerType.Player],
        InteractSoundKeys = MoneySounds.Paying,
        CompleteSoundKeys = MoneySounds.Bought,
    };

    public CleaningSetups Cleaning => field ??= new(chores);

    /// <summary>
    /// A single level, 0, with slowness 1: the player works at the setups' own times, except at the
    /// grill, where 3.5 replaces 7.
    /// </summary>
    public InteractionContainer PlayerTimes => field ??= Times((0, 1));

    /// <summary>The work times of someone who takes, at each level, so many times as long as the player.</summary>
    public InteractionContainer Times(params (int Level, float Slowness)[] levels)
    {
        // Table, CleanTable and Desk are left out because their InteractionTime is 0, which no
        // slowness would change. A new setup that takes time has to be added here to get a row.
        BaseInteractionSetup[] timed = [.. Boxes.Values, Board, Grill, Bin, LitteredTable, Sign, .. Cleaning.Timed];
        return new() { Tables = [.. timed.Select(setup => KeyValuePair.Create(setup, Table(setup)))] };

        // With a row of (2, 1.5), level 2 takes 1.8 at the board instead of 1.2, and 5.25 at the
        // grill, from 3.5 and not from the 7 in its setup.
        UpgradeData Table(BaseInteractionSetup setup) => new(levels.Select(row =>
            (row.Level, row.Slowness * (setup == Grill ? GrillingTime : setup.InteractionTime))));
    }

    /// <summary>
    /// Boxes differ only in their Resource. The UpgradeData rows pair a level with its value, as in
    /// Times, so level 3 gives 60.
    /// </summary>
    private static SpawnerInteractionSetup Box(BoxedIngredient ingredient) => new()
    {
        Resource = ingredient,
        InteractionTime = 0.35f,
        InteractionAngle = Beside,
        CanInteractWhenMove = false,
        BuffType = BuffType.PriceIngredients,
        UpgradeData = new((1, 15), (2, 35), (3, 60), (4, 90), (5, 125)),
        InteractionSoundKeys = WorkSounds.Reach,
        VibrationSoundKeys = WorkSounds.Rummage,
        CompleteSoundKeys = WorkSounds.Take,
    };

    /// <summary>
    /// Returns a function, so a fresh particle system in the product's main colour is built each
    /// time it is called.
    /// </summary>
    private static KeyValuePair<ResourceType, Template<ParticleSystem>> Bits(Ingredient product) =>
        new(product, () => Effects.ChoppedBits(product.Look.MainColor).Build());
}
