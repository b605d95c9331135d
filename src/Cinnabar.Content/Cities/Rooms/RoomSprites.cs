/*
 * Registers the interface's pictures in the asset catalog, each as a path with a function that
 * makes the sprite. Register only builds the paths; the models are built inside the nested
 * functions, when a picture is wanted. Icon shows one item, Picture a whole furnished room with
 * people, and Demonstration a torture device in use. Icon and the white silhouettes get their
 * model from Sample, the other two from Showroom.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Content.Models;
using static Cinnabar.Game.City.eUpgradeType;

namespace Cinnabar.Content.Cities;

/// <summary>The interface's pictures of items and rooms, all taken from the models themselves.</summary>
internal static class RoomSprites
{
    /// <summary>
    /// Torture room ids run on by city and then by room: city 2, index 5 gives 4001 + 2 * 20 + 5 =
    /// 4046.
    /// </summary>
    private const int Cities = 3, FirstTortureRoomId = 4001, RoomIdsPerCity = 20;
    private const int PictureWidth = 640, PictureHeight = 520;
    private const float Outline = 5;

    /// <summary>
    /// The keys become part of the texture paths, so renaming one changes the path under which its
    /// pictures are found.
    /// </summary>
    private static readonly Dictionary<string, eUpgradeType> Items = new()
    {
        ["bed"] = Room_Bed,
        ["toilet"] = Room_Toilet,
        ["table"] = Room_Table,
        ["candle"] = Room_Candle,
        ["desk"] = Room_Desk,
        ["bookcase"] = Room_Bookcase,
        ["fokan"] = Room_Fokan,
        ["flower"] = Room_Flower,
        ["painting"] = Room_Painting,
        ["chess"] = Room_Chess,
        ["dummy"] = Room_WoodenDummy,
        ["water"] = Torture_Water,
        ["chili"] = Torture_Chili,
        ["mill"] = Torture_Mill,
        ["ass"] = Torture_Ass,
        ["wheel"] = Torture_Wheel,
        ["pullup"] = Torture_Pullup,
        ["diningtable"] = Dining_Table,
        ["bench"] = Dining_Bench,
        ["board"] = Dining_Board,
        ["hanger"] = Bath_ClothHanger,
        ["tub"] = Bath_Tub,
        ["carriage"] = Car_PrisonCar,
        ["broom"] = Clean_Broom,
        ["cabinet"] = Clean_Cabinet,
        ["cart"] = Clean_Car,
        ["pool"] = Clean_WaterPool,
    };

    /// <summary>The item that stands for each kind of room where a whole room would be too small to read.</summary>
    private static readonly Dictionary<eUnlockType, eUpgradeType> Emblems = new()
    {
        [eUnlockType.PrisonRoom] = Room_Bed,
        [eUnlockType.TortureRoom] = Torture_Ass,
        [eUnlockType.LifeRoom] = Dining_Table,
        [eUnlockType.CarRoom] = Car_PrisonCar,
        [eUnlockType.CleanRoom] = Clean_Broom,
        [eUnlockType.BathRoom] = Bath_Tub,
    };

    /// <summary>In the order of the torture rooms.</summary>
    private static readonly string[] Penalties = ["warter", "chili", "grind", "spanking", "cage", "tiedang"];

    [AssetSet]
    private static void Register(AssetCatalog catalog)
    {
        foreach (var (key, item) in Items)
        {
            foreach (var look in Enumerable.Range(0, Grade.Looks))
            {
                // Looks count from 0 in the code but from 1 in the paths.
                catalog.Add($"Texture/UpgradeItem/{key}{look + 1}", () => Icon(item, look));
                catalog.Add($"Texture/UpgradeItem/{key}{look + 1}_white",
                    () => new ModelSprite(() => Sample(item, look)) { Silhouette = Color.White });
            }
        }

        foreach (var (kind, emblem) in Emblems)
        {
            catalog.Add($"Texture/UnlockRoom/{kind}", () => Picture(kind));
            catalog.Add($"Texture/UnlockZone/zone_{kind}", () => Picture(kind));
            catalog.Add($"Texture/StatisticsRoom/sta_{kind}", () => Icon(emblem));
            catalog.Add($"Texture/StatisticsZone/sta_ic_{kind}",
                () => kind == eUnlockType.TortureRoom ? Demonstration(1) : Icon(emblem));
        }

        // A cell with the dummy where the first has its chess set, as every second cell has.
        catalog.Add($"Texture/UnlockRoom/{eUnlockType.PrisonRoom}_dummy", () => Picture(eUnlockType.PrisonRoom, 1));

        // The position in Penalties is the index handed to Showroom.Build, so reordering the names
        // would put pictures under the wrong paths. The spelling is part of the path too.
        foreach (var (index, name) in Penalties.Index())
        {
            catalog.Add($"Texture/UnlockRoom/pic_unlock_penalty_{name}", () => Picture(eUnlockType.TortureRoom, index));
            catalog.Add($"Texture/StatisticsRoom/sta_penalty_{name}", () => Demonstration(index));
            for (var city = 0; city < Cities; city++)
            {
                var roomId = FirstTortureRoomId + city * RoomIdsPerCity + index;
                // The function captures index alone, so a room's picture is the same for all
                // cities. It must not capture city, a single variable for the whole loop that
                // would read 3 by the time the function runs.
                catalog.Add($"Texture/OfficialTortureReward/{roomId}", () => Demonstration(index));
            }
        }
    }

    /// <summary>
    /// Without a look given, the item appears in its highest one.
    /// </summary>
    private static ModelSprite Icon(eUpgradeType item, int look = Grade.Looks - 1) =>
        new(() => Sample(item, look)) { Outline = Outline };

    /// <summary>
    /// Furnish opens the room and sets its items to their top level before People fills the places
    /// in it.
    /// </summary>
    private static ModelSprite Picture(eUnlockType kind, int index = 0) =>
        new(() => Showroom.People(Showroom.Furnish(Showroom.Build(kind, index), quality: 1)), PictureWidth, PictureHeight)
        {
            Outline = Outline,
        };

    /// <summary>A torture room's first device, in use.</summary>
    private static ModelSprite Demonstration(int index) => new(() =>
    {
        var device = Showroom.Build(eUnlockType.TortureRoom, index).unlockableObjs[0];
        device.unlockedGo?.SetActive(false);
        // Show rounds 0.8 to a level: with five levels, 0.8 * 4 = 3.2 picks level 3, the last but
        // one.
        return Showroom.People(Showroom.Show(device, quality: 0.8));
    })
    { Outline = Outline };

    /// <summary>
    /// The carriage is built with all its levels, so the look is turned into a share from 0 to 1
    /// for Show to round back to a level. The divisor must stay a double: whole-number division
    /// would give 0 for every look but the last.
    /// </summary>
    private static SceneObject Sample(eUpgradeType item, int look) => item == Car_PrisonCar
        ? Showroom.Show(CarriageTemplates.Prison("Carriage", Grade.Looks), quality: look / (Grade.Looks - 1.0))
        : ItemModels.Build(item, new Grade(look, Additions: 0), ItemModels.BestSide(item));
}
