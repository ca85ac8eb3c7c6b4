namespace Pralix.Engine;

/// <summary>What the backend can do to the picture a camera drew, as the last step of drawing it.</summary>
public enum ImageEffect
{
    /// <summary>Nothing: the shader is not one the backend runs on a camera's picture.</summary>
    None,

    /// <summary>A small blur: each pixel becomes a weighted mean of itself and its eight neighbours.</summary>
    Blur,
}
