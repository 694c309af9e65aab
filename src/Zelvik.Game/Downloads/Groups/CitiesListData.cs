namespace Zelvik.Game.Downloads.Groups;

/// <summary>The delivered city cards, one for each row of the city table. The stake-free city is not among them.</summary>
public sealed class CitiesListData : IHasPictures
{
    public List<CityCardData> CitList { get; set; } = [];

    /// <exception cref="InvalidDataException">A city names a picture that was not delivered: its card would be blank.</exception>
    public void FindPictures(Func<string, Art?> pictureNamed)
    {
        CitList.RemoveAll(city => city is null);
        foreach (var city in CitList)
        {
            city.Art = pictureNamed(city.picture) ?? throw new InvalidDataException(
                $"The city \"{city.name}\" shows \"{city.picture}\", which is not delivered with the list.");
        }
    }
}
