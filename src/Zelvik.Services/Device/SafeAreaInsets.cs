namespace Zelvik.Services.Device;

/// <summary>How much of each edge of the canvas a notch or a rounded corner hides, in canvas units.</summary>
public readonly record struct SafeAreaInsets(float Left, float Top, float Right, float Bottom);
