namespace Zelvik.Game.Downloads.Groups;

/// <summary>The delivered city cards, one for each row of the city table. The stake-free city is not among them.</summary>
public sealed class CitiesListData : IHasPictures
{
    public List<CityCardData> CitList { get; set; } = [];

    public void FindPictures(Func<string, Art?> pictureNamed)
    {
        CitList.RemoveAll(city => city is null);
        CitList.ForEach(city => city.Art = pictureNamed(city.picture));
    }
}
