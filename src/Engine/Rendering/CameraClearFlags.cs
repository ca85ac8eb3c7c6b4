namespace Pralix.Engine;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth, to the background colour; the sky dome is drawn over it as scenery.</summary>
    Skybox = 1,

    /// <summary>Colour and depth, to the background colour.</summary>
    SolidColor = 2,

    /// <summary>Depth only: this camera draws over what earlier cameras drew, never behind it.</summary>
    Depth = 3,

    /// <summary>Nothing.</summary>
    Nothing = 4,
}
