/*
 * Dresses figures from a test wardrobe and compares the meshes that show with the parts worn and
 * the names saved. Dressed builds a person around an outfit, spawns it and steps one frame before
 * handing back its SkinView. Parts are then changed through the view or the outfit, and the saved
 * records are read through the running game's data service. Two tests work on outfits alone,
 * without a view.
 */
using BistroLane.Content.Characters;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Playtest;
using static BistroLane.Play.Tests.Characters.Outfit;

namespace BistroLane.Play.Tests.Characters;

public sealed class WardrobeTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Wardrobe _wardrobe = new();

    private static UnitSkinsDataModel Saved => Core.Instance.DataService.Models.Resolve<UnitSkinsDataModel>();

    public void Dispose()
    {
        _game.Dispose();
        // The error check sits here so that an error left in the log fails whichever test caused
        // it, shutdown included.
        Assert.Empty(_game.Platform.Log.TakeErrors());
    }

    /// <summary>
    /// Parts are put on from left to right. CapCrown takes the slot CapParty held, while body and
    /// hands stay as they were. A whole-body skin shows alone, yet what it covers is remembered:
    /// after BodyHero, SkinPanda and CapCrown, the cap ends the skin and BodyHero comes back with
    /// the usual hands and head.
    /// </summary>
    [Theory]
    [InlineData("", Defaults)]
    [InlineData("HeadRosa CapParty CapCrown", "BodyWhites CapCrown HandsWhite HeadRosa")]
    [InlineData("BodyHero SkinPanda SkinRobot", "SkinRobot")]
    [InlineData("BodyHero SkinPanda CapCrown", "BodyHero CapCrown HandsWhite HeadMarco")]
    public void What_is_worn_shows_at_once_and_again_after_a_restart(string worn, string expected)
    {
        var view = Dressed(_wardrobe.Player.Copy());
        foreach (var name in worn.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            view.PlayerSkinParts!.UpdateSkinPart(_wardrobe[name]);

        Assert.Equal(expected, Showing(view));
        Assert.Equal(expected, Names(_wardrobe.Parts.Where(view.ContainsSkinPart)));
        view.InitView();
        Assert.Equal(expected, Showing(view));

        var records = Saved.GetSkinParts("Player");
        _game.Restart();
        // This view starts from the wardrobe's outfit, not from the one changed above, so the
        // match has to come from the saved records. Dressing must not rewrite them either, as the
        // next line checks.
        Assert.Equal(expected, Showing(Dressed(_wardrobe.Player.Copy())));
        Assert.Equal(records, Saved.GetSkinParts("Player"));
    }

    [Fact]
    public void Restoring_skips_unknown_names_and_stops_at_a_whole_body_skin()
    {
        // The unknown head is passed over, so restoring goes on to the skin. The skin then ends
        // it, which is why the crown saved last does not show.
        Saved.UpdateSkinPart("Player", SkinPartType.Head, "NoSuchHead");
        Saved.UpdateSkinPart("Player", SkinPartType.Skin, "SkinPanda");
        Saved.UpdateSkinPart("Player", SkinPartType.Cap, "CapCrown");

        Assert.Equal("SkinPanda", Showing(Dressed(_wardrobe.Player.Copy())));
    }

    [Fact]
    public void Trying_parts_on_always_leaves_one_body_and_saves_nothing()
    {
        var view = Dressed(_wardrobe.Player.Copy());

        view.TryUpdateSkinPart(_wardrobe["SkinRobot"]);
        Assert.Equal("SkinRobot", Showing(view));
        view.TryUpdateSkinPart(_wardrobe["CapParty"]);
        Assert.Equal("BodyWhites CapParty HandsWhite HeadMarco", Showing(view));
        view.HideSkin();
        Assert.Empty(view.Owner.FindAll<MeshRenderer>());
        view.InitView();

        Assert.Equal(Defaults, Showing(view));
        Assert.Empty(Saved.GetSkinParts("Player"));
    }

    [Fact]
    public void A_client_dressed_anew_keeps_nothing_of_the_last_outfit_and_is_never_saved()
    {
        var (hatted, bare) = (_wardrobe.Clients[3], _wardrobe.Clients[0]);
        var view = Dressed(hatted);
        view.Init(bare);
        // The view has moved on to the other outfit, so a crown put on the old one must not reach
        // it. The second crown goes to the current outfit, but only once the view's owner is
        // inactive, and must not show either.
        hatted.UpdateSkinPart(_wardrobe["CapCrown"]);
        view.Owner.Active = false;
        bare.UpdateSkinPart(_wardrobe["CapCrown"]);

        Assert.Equal("Client0Body Client0Hands Client0Head", Showing(view));
        Assert.Empty(Saved.GetSkinParts(hatted.SaveKey));
    }

    [Fact]
    public void A_work_effect_comes_from_the_work_place_then_the_listed_slots_then_the_outfit()
    {
        var (outfit, grill) = (_wardrobe.Player, new BaseInteractionSetup());
        object? Effect() => outfit.GetParticleSystemByInteractionSetup(grill, [SkinPartType.Skin, SkinPartType.Hands]);

        Assert.Same(outfit.DefaultParticle, Effect());
        Assert.Null(outfit.GetParticleSystemBySkinPartType(SkinPartType.Hands));
        Assert.Same(outfit.DefaultParticle, outfit.GetParticleSystemBySkinPartType(SkinPartType.Skin));
        // Golden hands win while no skin is worn. The panda then wins, in keeping with Skin
        // standing before Hands in the list passed in.
        foreach (var name in (string[])["HandsGolden", "SkinPanda"])
        {
            outfit.UpdateSkinPart(_wardrobe[name]);
            Assert.Same(_wardrobe[name].DefaultEffect, Effect());
        }

        // An entry for this very work place decides even when it holds null: the panda's effect is
        // not used as a fallback.
        _wardrobe["CapToque"].InteractionEffect[grill] = null;
        Assert.Null(Effect());
    }

    [Fact]
    public void An_outfit_without_a_body_is_refused_by_name()
    {
        var refusal = Assert.Throws<ContentException>(() => new PlayerSkinParts(_wardrobe["CapCrown"]));
        Assert.Contains("CapCrown", refusal.Message);
    }

    private SkinView Dressed(PlayerSkinParts outfit)
    {
        var person = Rig.Build("Person", outfit).Owner;
        _game.World.Spawn(person);
        _game.Step();
        return person.Get<SkinView>();
    }
}
