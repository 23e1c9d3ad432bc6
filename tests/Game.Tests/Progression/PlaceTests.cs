/*
 * Checks what a place does as it becomes current, stays so and is left: counting task events,
 * playing and stopping its music, earning passive income, choosing pass icons and refusing unsound
 * content. Session.MakeCurrent and the loading of a scene are separate steps, since a place can be
 * current while another scene is open. Saved progress is read under the task's TextKey followed by
 * the place's id.
 */
using BistroLane.Engine.Audio;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tests.Progression;

public sealed class PlaceTests : PlaceRig
{
    [Fact]
    public void An_event_counts_once_and_only_for_the_current_place()
    {
        var (first, second) = (Place(0, Walk(5)), Place(1, Walk(5)));
        var saved = Core.Instance.DataService.Models.Resolve<TasksDataModel>();

        // The second place is made current twice. A listener left behind by the first would bring
        // Walk0 to 111, and one doubled by the repeat would bring Walk1 to 210.
        foreach (var (place, steps) in ((CitySetup, int)[])[(first, 1), (second, 10), (second, 100)])
        {
            Session.MakeCurrent(place);
            Fire(new MakeStepTaskSignal(steps));
        }

        Assert.Equal((1, 110), (saved.GetProgressTask("Walk0"), saved.GetProgressTask("Walk1")));
    }

    [Fact]
    public void Leaving_a_place_stops_its_music_but_not_a_sound_that_took_over_the_source()
    {
        var (audio, place) = (Core.Instance.AudioService, Place(0));
        // The place's scene has to be open first, for PlaySceneMusic stays silent in another one.
        Run.World.Scenes.LoadNow(place.SceneReference);
        Session.MakeCurrent(place);
        place.PlaySceneMusic();
        var source = audio.Transform.FindAll<AudioSource>().Single(each => each.IsPlaying);
        // Making the same place current again counts as leaving it, so its tune stops.
        Session.MakeCurrent(place);
        Assert.False(source.IsPlaying);

        place.PlaySceneMusic();
        Run.World.Scenes.LoadNow(new SceneDefinition("Hub", _ => { }));
        // The rig allows one 2D source, so this sound gets the very source the tune had. Leaving
        // the place must then spare it.
        Assert.Same(source, audio.Player.PlaySound(Place(1).LocationMusicData, AudioService.Priority.High));
        Session.MakeCurrent(Place(2));

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_place_keeps_its_tune_for_its_own_scene_though_it_stays_current_in_town()
    {
        var place = Place(0);
        Session.MakeCurrent(place);
        Run.World.Scenes.LoadNow(new SceneDefinition("Hub", _ => { }));

        place.PlaySceneMusic();

        Assert.DoesNotContain(Core.Instance.AudioService.Transform.FindAll<AudioSource>(), each => each.IsPlaying);
    }

    /// <summary>
    /// The rig's A 10, B 5, C 6 and D 2 fit 10 + 5u + (6u)^2: half the upgrades make 21.5, of which
    /// 21 is kept, and the full set makes 51.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.5f, 21)]
    [InlineData(1, 51)]
    public void Passive_income_grows_with_the_upgrades(float upgraded, long income) =>
        Assert.Equal(income, Place(1).GetValueMining(upgraded));

    [Fact]
    public void A_pass_shows_each_track_its_own_icon_and_falls_back_where_it_has_none()
    {
        var pass = Pass(
            new() { Level = 1, CountExperience = 1, PassCurrencyType = CurrencyType.Gold, IndexLocation = 3 },
            new() { Level = 2, CountExperience = 1, IndexLocation = 2 });

        // The free track shows money although level 1 is set to gold, which is the currency of the
        // pass track.
        Assert.Same(pass.IconMoney, pass.GetIconReward(1, RewardPassType.Currency, isPassReward: false));
        Assert.Same(pass.IconGold, pass.GetIconReward(1, RewardPassType.Currency, isPassReward: true));
        Assert.Same(pass.IconsKey[3], pass.GetIconReward(1, RewardPassType.KeyLocation, isPassReward: true));
        // IndexLocation 2 has no icon and gets that of key 0; level 9 is not in the pass at all
        // and gets the default.
        Assert.Same(pass.IconsKey[0], pass.GetIconReward(2, RewardPassType.KeyLocation, isPassReward: true));
        Assert.Same(pass.DefaultIcon, pass.GetIconReward(9, RewardPassType.Currency, isPassReward: true));
    }

    [Fact]
    public void Unsound_tasks_and_passes_are_refused_by_name()
    {
        var noPart = new PassReward { Level = 4, CountExperience = 1, RewardPassType = RewardPassType.SkinItem };

        // Half a step is refused as a start value, and so are two tasks with one TextKey, which
        // would share the saved entry Walk1.
        Assert.StartsWith("Walk", Assert.Throws<ContentException>(() => Place(1, Walk(0.5f))).Message);
        Assert.StartsWith("Walk", Assert.Throws<ContentException>(() => Place(1, Walk(1), Walk(2))).Message);
        Assert.StartsWith("Pass level 4", Assert.Throws<ContentException>(() => Pass(noPart)).Message);
    }
}
