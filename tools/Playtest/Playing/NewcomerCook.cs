using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// Works a shift as a person new to the game does: one order at a time, the first bubble seen first, fetched from the
/// crates whose pictures match its icons. It knows only what the window shows, so a work place that does not answer
/// where it looks reached costs it another try, and then the errand.
/// </summary>
internal sealed class NewcomerCook(HeadlessGame game, Newcomer hands)
{
    private const float LongestShift = 400;
    private const float Glance = 0.25f;

    /// <summary>Seconds a person stands at a thing, on top of the work it shows, before trying again.</summary>
    private const float Patience = 2;

    private const int Tries = 3;

    /// <summary>A sign that takes no money stays the cheapest, so a person gives up on shopping after this.</summary>
    private const int MostGoesToSigns = 20;

    private readonly Sight _sight = new(game);
    private TableInteraction? _worktop;

    /// <summary>Errands that came to nothing, with where the cook let go of the stick.</summary>
    public List<string> Mishaps { get; } = [];

    /// <summary>Pick-ups whose dialog came up and was answered.</summary>
    public int PickUps { get; private set; }

    /// <summary>For each kind of work place, how many goes up to it the cook made, and how many of them it answered.</summary>
    public SortedDictionary<string, (int Goes, int Answered)> Answers { get; } = [];

    /// <summary>Cooks, serves and tidies. The condition is asked between errands.</summary>
    public void WorkUntil(Func<bool> condition)
    {
        var deadline = Time.Now + LongestShift;
        while (!condition())
        {
            if (Time.Now > deadline)
                throw new StuckException($"The shift goes on after {LongestShift} s.");
            if (!TookPickUp() && !Step())
                game.Run(Glance);
        }
    }

    /// <summary>Walks onto the cheapest sign in view while the money counter covers its price.</summary>
    public int Shop(Autopilot settler)
    {
        // Signs take no money from full hands.
        if (_sight.Held.Count > 0 && _sight.Visible<TrashInteraction>().FirstOrDefault() is { } bin)
            Visit("empty the hands", bin, () => _sight.Held.Count == 0);

        var purchases = 0;
        for (var goes = 0; goes < MostGoesToSigns && Cheapest() is { } sign; goes++)
        {
            hands.React();
            var price = Sight.Price(sign);
            TookPickUp();
            hands.StepOn(sign);
            game.Wait(() => Sight.Price(sign) != price, sign.InteractionTime + 4);
            purchases += Sight.Price(sign) != price ? 1 : 0;
            settler.Settle();
        }

        return purchases;
    }

    private PopupInteraction? Cheapest() => _sight.Visible<PopupInteraction>()
        .Where(sign => _sight.IsInView(sign.PopupObject.Position) && Sight.Price(sign) is > 0 and var price
            && price <= _sight.Wallet)
        .MinBy(sign => Sight.Price(sign));

    /// <summary>Answers the dialog of a pick-up that the cook walked over.</summary>
    public bool TookPickUp()
    {
        if (game.World.Find<RewardDialog>() is not { Visible: true } found)
            return false;

        hands.React();
        game.Press(found.GetRewardButton);
        PickUps++;
        return true;
    }

    /// <summary>Does the next thing, and tells whether there was one.</summary>
    private bool Step()
    {
        var held = _sight.Held;
        var orders = _sight.Orders();
        if (held.Count > 0 && orders.Find(order => order.Kinds.SetEquals(held)) is { } ready)
        {
            return ready.Place is { } place
                ? Visit($"serve {_sight.Names(held)}", place, () => ready.IsGone || _sight.Held.Count == 0)
                : LookForClients();
        }

        var order = orders.Find(Makeable);
        if (held.Count > 0 && (order is null || !held.IsSubsetOf(order.Kinds) && !IsToCut(held, order)))
        {
            return _sight.Visible<TrashInteraction>().FirstOrDefault() is { } bin
                && Visit($"throw away {_sight.Names(held)}", bin, () => _sight.Held.Count == 0);
        }

        if (order is null)
            return Tidy();

        List<Sprite> missing = [.. order.Kinds.Except(held)];
        var toCut = missing.Find(kind => _sight.CrateOf(kind) is null);
        if (toCut is not null)
            return Cut(toCut, held);

        // What was put down to cut goes back into the hands first.
        if (_worktop is { } put && put.Inventory.Items.Keys.Any(kind => kind.Icon is { } icon && missing.Contains(icon)))
            return Visit("pick up what was put down", put, () => !_sight.Held.SetEquals(held));

        var next = missing.MinBy(kind => Vector3.Distance(_sight.CrateOf(kind)!.Owner.Position, game.Player.Position))!;
        return Visit($"get {_sight.Names([next])}", _sight.CrateOf(next)!, () => _sight.Held.Contains(next));
    }

    private bool Cut(Sprite product, HashSet<Sprite> held)
    {
        var (board, raw) = _sight.BoardsFor(product).FirstOrDefault();
        if (board is null)
            return false;
        if (held.SetEquals([raw]))
            return Visit($"cut {_sight.Names([raw])}", board, () => _sight.Held.Contains(product));
        if (held.Count == 0)
            return Visit($"get {_sight.Names([raw])}", _sight.CrateOf(raw)!, () => _sight.Held.Contains(raw));

        // Boards take one thing alone, so the rest of the dish waits on a bare table.
        _worktop = _sight.Visible<TableInteraction>().FirstOrDefault(table => table.SaveDataNode is null && table.Inventory.IsEmpty);
        return _worktop is not null && Visit($"put down {_sight.Names(held)}", _worktop, () => _sight.Held.Count == 0);
    }

    /// <summary>What is held alone goes on a board, to make what the order shows.</summary>
    private bool IsToCut(HashSet<Sprite> held, SeenOrder order) =>
        held.Count == 1 && order.Kinds.Except(held).Any(kind => _sight.BoardsFor(kind).Any(board => held.Contains(board.Raw)));

    /// <summary>Clears the trash and takes the money that are seen on the tables.</summary>
    private bool Tidy()
    {
        var tables = _sight.Visible<ClientTableInteraction>().Where(table => _sight.IsInView(table.Owner.Position)).ToList();
        if (tables.Find(table => table.ContainsTrash()) is { } littered)
            return Visit("clear the trash", littered, () => !littered.ContainsTrash());

        return tables.Find(table => table.CurrencyHeapController.CurrentMoney > 0) is { } paid
            && Visit("collect the money", paid, () => paid.CurrencyHeapController.CurrentMoney == 0);
    }

    /// <summary>Walks over to the nearest client's table, to see whose bubble shows the dish in hand.</summary>
    private bool LookForClients()
    {
        var table = _sight.Visible<ClientTableInteraction>()
            .MinBy(table => Vector3.Distance(table.Owner.Position, game.Player.Position));
        if (table is null)
            return false;

        hands.React();
        TookPickUp();
        hands.Reach(table);
        return true;
    }

    /// <summary>Every icon is on a crate, or is what a board makes from what is in one.</summary>
    private bool Makeable(SeenOrder order) => order.Kinds.All(kind => _sight.CrateOf(kind) is not null || _sight.BoardsFor(kind).Any());

    private bool Visit(string purpose, BaseInteraction place, Func<bool> isDone)
    {
        hands.React();
        var waiting = game.Player.Worker.GetInteractionTime(place.GetBaseInteractionSetup()) + Patience;
        var kind = place.GetType().Name;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            // A pick-up's dialog that came up meanwhile covers the stick, so it is answered first.
            TookPickUp();
            hands.Reach(place, again: attempt > 0);
            var done = game.Wait(() => isDone() || IsInterrupted, waiting);
            var (goes, answered) = Answers.GetValueOrDefault(kind);
            if (isDone() || !IsInterrupted)
                Answers[kind] = (goes + 1, answered + (isDone() ? 1 : 0));
            if (done)
            {
                TookPickUp();
                return true;
            }
        }

        Mishaps.Add($"At {game.Player.Position:F1} the cook could not {purpose} at {place.Owner}.");
        return true;
    }

    /// <summary>The shift's end, the chef or a pick-up's dialog has come up over the play.</summary>
    private bool IsInterrupted => game.World.Find<WorkShiftStatisticDialog>() is not null
        || game.World.Find<TutorDialogPanel>() is { IsOpen: true } || game.World.Find<RewardDialog>() is { Visible: true };
}
