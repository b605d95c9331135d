namespace Cinnabar.Game.City;

/// <summary>A kind of furniture; the prefix names the room that holds it. Table ids are built from these numbers.</summary>
public enum eUpgradeType
{
    None = 0,
    Room_Bed = 1,
    Room_Bookcase = 2,
    Clean_Broom = 3,
    Clean_Cabinet = 4,
    Room_Candle = 5,
    Room_Chess = 6,
    Torture_Chili = 7,
    Clean_Car = 8,
    Bath_ClothHanger = 9,
    Room_Desk = 10,
    Dining_Bench = 11,
    Dining_Board = 12,
    Dining_Table = 13,
    Room_Flower = 14,
    Room_Fokan = 15,
    Torture_Mill = 16,
    Room_Painting = 17,
    Car_PrisonCar = 18,
    Torture_Pullup = 19,
    Room_Table = 20,
    Room_Toilet = 21,
    Torture_Ass = 22,
    Bath_Tub = 23,
    Torture_Water = 24,
    Clean_WaterPool = 25,
    Torture_Wheel = 26,
    Room_WoodenDummy = 27,
}
