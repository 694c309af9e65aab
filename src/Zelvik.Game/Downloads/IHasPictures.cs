namespace Zelvik.Game.Downloads;

/// <summary>A delivered record that names pictures, which are delivered with it.</summary>
public interface IHasPictures
{
    /// <summary>Turns the names into pictures. The function gives null for a name that was not delivered.</summary>
    void FindPictures(Func<string, Art?> pictureNamed);
}
