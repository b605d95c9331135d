using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The words of the immortal's popup against the spot she stands on.</summary>
public sealed class ImmortalHauntWordsTests : CityTest
{
    // Her spot in the street lies on the carriage yard's side of the avenue, away from the court and its drum, in every city:
    // words that sent the player "before the courthouse" had him search by the drum while she stood by the yard's gate. A
    // built yard wears no sign, so the words name the market stalls whose row she stands past, which anyone can see.
    [Fact]
    public void TheStreetSpotLiesAwayFromTheDrum()
    {
        Enter();
        for (var city = 0; city < 3; city++)
        {
            if (city > 0)
            {
                Session.TravelTo(city);
            }

            var street = Director.xianRenBirthPosList.Single(place => place.Name == "Street").Position;
            float Across(Vector3 landmark) => Vector2.Distance(new(street.X, street.Z), new(landmark.X, landmark.Z));
            var (yard, drum) = (Across(Prison.carRoom.Owner.Position), Across(Director.drum.Owner.Position));
            Assert.True(yard < drum, $"city {city}: the street spot lies {yard:0.0} from the yard and {drum:0.0} from the drum");
        }
    }
}
