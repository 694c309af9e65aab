namespace Zelvik.Game.Foundation.Storage;

/// <summary>A ready-made <see cref="IFileSaver{T}"/>, for a class that would rather hold one than be one.</summary>
public sealed class FileAccessorElement<T> : IFileSaver<T>;
