using System.Globalization;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.UI.World;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// What a person sees of a place at one moment: the order bubbles and their icons, the pictures on the crates, what
/// lies on the counters and in the cook's hands, the prices on the signs and the money counter. Only what is drawn in
/// the window counts; a work place's rules and stand points are not seen.
/// </summary>
internal sealed class Sight(HeadlessGame game)
{
    /// <summary>The pictures that stand for food, each with a name for reports. Two kinds drawn alike are one to a person.</summary>
    private readonly Dictionary<Sprite, string> _icons = Icons(game);
    private readonly Dictionary<RecipeViewController, BaseInteraction> _bubbles = [];

    /// <summary>What is in the cook's hands, whose stack is drawn on him, by the pictures of its parts.</summary>
    public HashSet<Sprite> Held
    {
        get
        {
            HashSet<Sprite> held = [];
            foreach (var kind in game.Player.Worker.Inventory.Items.Keys)
            {
                if (kind.Icon is { } icon && _icons.ContainsKey(icon))
                    held.Add(icon);
            }

            return held;
        }
    }

    /// <summary>
    /// The tickets in the strip, oldest first, each with where its bubble was seen. The camera follows the cook, so a
    /// bubble is seen only now and then, and where it floated is remembered for as long as it is up.
    /// </summary>
    public List<SeenOrder> Orders()
    {
        Remember();
        List<SeenOrder> seen = [];
        List<RecipeViewController> matched = [];
        if (game.World.Find<OrdersViewController>() is not { } strip)
            return seen;

        foreach (var ticket in strip.Orders)
        {
            if (!ticket.Owner.IsActiveInHierarchy || ticket.Owner.LocalScale.X < 0.9f)
                continue;

            var kinds = Read(ticket.OrderIcon);
            BaseInteraction? place = null;
            foreach (var (bubble, where) in _bubbles)
            {
                if (!matched.Contains(bubble) && Read(bubble.IconRecipe).SetEquals(kinds))
                {
                    place = where;
                    matched.Add(bubble);
                    break;
                }
            }

            if (kinds.Count > 0)
                seen.Add(new SeenOrder(ticket, kinds, place));
        }

        return seen;
    }

    /// <summary>Notes the bubbles in view over the tables and desks they float above, and forgets those gone.</summary>
    private void Remember()
    {
        List<BaseInteraction> places = [.. Visible<ClientTableInteraction>(), .. Visible<CashInteraction>()];
        foreach (var bubble in game.World.FindAll<RecipeViewController>(includeInactive: true))
        {
            var at = bubble.Owner.Position;
            if (!bubble.Owner.IsActiveInHierarchy || bubble.Owner.LocalScale.X < RecipeViewController.ShownScale * 0.9f)
                _bubbles.Remove(bubble);
            else if (IsInView(at) && places.MinBy(place => Vector3.Distance(place.Owner.Position.Flat, at.Flat)) is { } place)
                _bubbles[bubble] = place;
        }
    }

    private HashSet<Sprite> Read(RecipePicture picture)
    {
        HashSet<Sprite> kinds = [];
        foreach (var chip in picture.Ingredients)
        {
            if (chip.Owner.IsActiveInHierarchy && chip.Sprite is { } icon && _icons.ContainsKey(icon))
                kinds.Add(icon);
        }

        return kinds;
    }

    public string Names(IEnumerable<Sprite> kinds) => string.Join(" + ", kinds.Select(kind => _icons.GetValueOrDefault(kind, "?")));

    /// <summary>The crate whose picture shows this.</summary>
    public SpawnerInteraction? CrateOf(Sprite kind) => Visible<SpawnerInteraction>()
        .Where(crate => Picture(crate.Owner) == kind)
        .MinBy(crate => Vector3.Distance(crate.Owner.Position, game.Player.Position));

    /// <summary>The boards that turn what is held into what is wanted, with what goes on them.</summary>
    public IEnumerable<(TransformerInteraction Board, Sprite Raw)> BoardsFor(Sprite product)
    {
        foreach (var board in Visible<TransformerInteraction>())
        {
            if (board.CanInteractOnlyPassiveWorker)
                continue;

            foreach (var recipe in board.Setup.Recipes.Recipes)
            {
                if (recipe.ResultRecipe[0].ResourceType.Icon == product && recipe.Rows[0].ResourceType.Icon is { } raw
                    && CrateOf(raw) is not null)
                {
                    yield return (board, raw);
                }
            }
        }
    }

    /// <summary>Work places that are shown. Those that a lesson has switched off look the same, so they count too.</summary>
    public IEnumerable<T> Visible<T>()
        where T : BaseInteraction => game.World.FindAll<T>().Where(zone => zone.Owner.IsActiveInHierarchy);

    /// <summary>The money counter at the top of the screen, as it reads.</summary>
    public double Wallet => game.World.FindAll<CurrencyInfoController>()
        .Where(counter => counter.CurrencyType == CurrencyType.Money && counter.CurrencyText.Owner.IsActiveInHierarchy)
        .Select(counter => Amount(counter.CurrencyText.Text)).FirstOrDefault();

    /// <summary>A sign's price as its label reads; null when the label shows no number.</summary>
    public static double? Price(PopupInteraction sign) =>
        sign.PopupObject.IsActiveInHierarchy && sign.TextPriceUpgrade.Owner.IsActiveInHierarchy
            ? Amount(sign.TextPriceUpgrade.Text)
            : null;

    public bool IsInView(Vector3 point)
    {
        var camera = game.World.View.MainCamera!;
        var pixel = camera.WorldToScreen(point);
        var size = game.Platform.ScreenSize;
        return pixel.Z > 0 && pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= size.X && pixel.Y <= size.Y;
    }

    /// <summary>Reads "1.5K" and the like as the game writes short numbers.</summary>
    private static double Amount(string text)
    {
        var (digits, scale) = text.Trim() switch
        {
            var t when t.EndsWith('K') => (t[..^1], 1e3),
            var t when t.EndsWith('M') => (t[..^1], 1e6),
            var t => (t, 1.0),
        };
        return double.TryParse(digits, NumberStyles.Float, CultureInfo.CurrentCulture, out var amount) ? amount * scale : 0;
    }

    /// <summary>The picture pinned to a crate.</summary>
    private Sprite? Picture(SceneObject crate)
    {
        foreach (var picture in crate.FindAll<SpriteRenderer>())
        {
            if (picture.Sprite is { } icon && _icons.ContainsKey(icon))
                return icon;
        }

        return null;
    }

    private static Dictionary<Sprite, string> Icons(HeadlessGame game)
    {
        Dictionary<Sprite, string> icons = [];
        foreach (var kind in game.Chain.ResourcePrefabs.Keys)
        {
            if (kind.Icon is { } icon)
                icons.TryAdd(icon, kind.ToString());
        }

        return icons;
    }
}
