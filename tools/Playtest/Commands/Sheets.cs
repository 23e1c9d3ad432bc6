/*
 * Renders the contact sheets of the sheet command as PNG files in a folder. Write goes through the
 * ingredients' models, the heaps and the wardrobe, then the dishes, icons and carried food of each
 * place, with one Photographer for them all. Its local functions share its lists: File names a
 * picture and records it for the report, while Worn and Shoot render inside headless games and
 * pass on the errors those games logged.
 */
using System.CommandLine;
using BistroLane.Content;
using BistroLane.Content.Characters;
using BistroLane.Content.Food;
using BistroLane.Content.Food.Looks;
using BistroLane.Content.Text;
using BistroLane.Engine.UI.Painting;
using BistroLane.Playtest.Pictures;

namespace BistroLane.Playtest.Commands;

/// <summary>Puts all the food and all that can be worn side by side, for judging it by eye.</summary>
internal static class Sheets
{
    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var command = new Command("sheet", "Writes contact sheets of every food model, dish, icon and outfit part.") { folder };
        command.SetAction(parsed => Report.Of(errors => Write(parsed.GetRequiredValue(folder), errors)));
        return command;
    }

    private static object Write(DirectoryInfo folder, List<string> errors)
    {
        using var photographer = new Photographer();
        var chain = new Chain();
        List<string> sheets = [];

        // Ingredients that share a look get one picture between them.
        var looks = chain.Ingredients.Select(each => each.Look).Distinct().ToList();
        photographer.ContactSheet(
            [
                .. looks.Select(look => (look.Name, look.Model)),
                ("Plate", Tableware.Plate),
                ("Tray", Tableware.Tray),
            ],
            File("models"));

        var boxed = chain.Ingredients.OfType<BoxedIngredient>().Select(each => each.Look).Distinct();
        photographer.ContactSheet(boxed.Select(look => (look.Name, look.Heap)), File("heaps"), yaw: 0, pitch: 50);

        Worn(chain.Wardrobe, "outfits");

        foreach (var place in chain.Places)
        {
            // The city's name starts the file names, which keeps one place's three pictures apart
            // from the next one's.
            var (name, food) = (place.City.CityName, place.Food);
            photographer.ContactSheet(food.Dishes.Select(dish => (dish.Name, dish.Model())), File($"{name}-dishes"));
            Shoot(FoodScenes.Icons([.. food.Ingredients, .. chain.Chores.All], food.Dishes), $"{name}-icons");
            Shoot(FoodScenes.Carrying(food), $"{name}-carried");
        }

        return new { sheets };

        // Calling this has an effect: it adds the path to the reported list, so call it once for
        // each picture. File("models") gives models.png inside the folder.
        string File(string name)
        {
            sheets.Add(Path.Combine(folder.FullName, $"{name}.png"));
            return sheets[^1];
        }

        // Each part on a cook of its own, in a game, where the cook's outfit is put on and posed.
        void Worn(Wardrobe wardrobe, string name)
        {
            var names = Terms.Build();
            using var game = new HeadlessGame();
            game.Platform.ScreenSize = new Vector2(ContactCard.Side);
            List<PixelTexture> cards = [];
            foreach (var part in wardrobe.Parts)
            {
                // When there are no texts for the part, this is null and the caption shows nothing
                // after the colon.
                var english = names.Texts(part.SkinPartName)?[0];
                var caption = $"{part.SkinPartName}: {english}\n{part.SkinPartType}, {part.Price} gold";
                game.World.Scenes.LoadNow(
                    ContactCard.Worn(part.SkinPartName, caption, part.IconSkin ?? Sprite.White, Wearing));
                // Half a second is 30 frames, in which the outfit is put on and the pose taken
                // before the picture.
                game.Run(seconds: 0.5f);
                cards.Add(photographer.Take(game.World));

                SceneObject Wearing()
                {
                    // Works on a copy of the player's outfit, so that a part put on for one card
                    // does not stay on for the next.
                    var outfit = wardrobe.Player.Copy();
                    outfit.UpdateSkinPart(part);
                    return Rig.Build(part.SkinPartName, outfit).Owner;
                }
            }

            Png.Save(Photographer.Grid(cards, ContactCard.Side), File(name));
            errors.AddRange(game.Platform.Log.TakeErrors());
        }

        void Shoot(SceneDefinition scene, string name)
        {
            // Each scene has a game to itself, whereas Worn loads its parts one after another into
            // the same game. The log has to be taken before this game is disposed.
            using var game = new HeadlessGame();
            game.Platform.ScreenSize = new Vector2(1280, 720);
            game.World.Scenes.LoadNow(scene);
            game.Run(seconds: 1);
            photographer.Save(game.World, File(name));
            errors.AddRange(game.Platform.Log.TakeErrors());
        }
    }
}
