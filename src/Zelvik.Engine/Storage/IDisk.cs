namespace Zelvik.Engine.Storage;

/// <summary>One flat folder of files. Any operation may fail, and a write may be cut off halfway.</summary>
public interface IDisk
{
    IReadOnlyList<string> List();

    bool Exists(string name);

    /// <summary>The file's content, or null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file. If its name survives a power cut after this returns, so does all of its content.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Deletes the file if it exists.</summary>
    void Delete(string name);

    /// <summary>Makes the names as they now are survive a power cut. Until then any change to them may be undone.</summary>
    void Flush();

    /// <summary>Where the file is, for messages.</summary>
    string PathOf(string name);
}
