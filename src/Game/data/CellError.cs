namespace Pralix.Data;

/// <summary>One cell of a row that did not read: the attribute and what is wrong with its text.</summary>
/// <param name="Attribute">The XML attribute of the cell.</param>
/// <param name="Detail">What is wrong, e.g. <c>"abc" is not an integer</c>.</param>
/// <remarks>A class: lists of references run on ready-compiled code at the first load, where a list of structs is compiled then.</remarks>
internal sealed record CellError(string Attribute, string Detail);
