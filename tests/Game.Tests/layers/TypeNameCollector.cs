/*
 * Reduces a metadata signature to a flat array of type names. The signature decoder hands each
 * method the arrays already built for the inner parts, so a method only passes them on, joins them
 * or drops them. Names enter through GetTypeFromDefinition, which asks FullName; references,
 * primitives and generic parameters contribute an empty array. Nothing removes duplicates, so a
 * type mentioned twice appears twice.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Pralix.Game.Tests.Layers;

/// <summary>
/// Decodes a signature into the names of the assembly's own types it mentions (generic arguments, arrays and
/// pointers included); types from other assemblies decode to nothing.
/// </summary>
public sealed class TypeNameCollector : ISignatureTypeProvider<ImmutableArray<string>, object?>
{
    /// <summary>
    /// FullName resolves handles against this reader, not the one passed to the callbacks, so both
    /// must be over the same metadata.
    /// </summary>
    private readonly MetadataReader reader;

    public TypeNameCollector(MetadataReader reader) => this.reader = reader;

    public ImmutableArray<string> GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind) =>
        ImmutableArray.Create(FullName(handle));

    public ImmutableArray<string> GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) =>
        ImmutableArray<string>.Empty;

    /// <summary>
    /// A specification is a signature of its own, so it is decoded by running this same provider
    /// over it again.
    /// </summary>
    public ImmutableArray<string> GetTypeFromSpecification(MetadataReader metadata, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
        metadata.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    /// <summary>
    /// The generic type's own names come first, then those of each argument in order: an own Box
    /// over an own Item gives Box, Item, while a foreign List over Item gives just Item.
    /// </summary>
    public ImmutableArray<string> GetGenericInstantiation(ImmutableArray<string> genericType, ImmutableArray<ImmutableArray<string>> typeArguments) =>
        typeArguments.Aggregate(genericType, (all, argument) => all.AddRange(argument));

    public ImmutableArray<string> GetArrayType(ImmutableArray<string> elementType, ArrayShape shape) => elementType;

    public ImmutableArray<string> GetSZArrayType(ImmutableArray<string> elementType) => elementType;

    public ImmutableArray<string> GetByReferenceType(ImmutableArray<string> elementType) => elementType;

    public ImmutableArray<string> GetPointerType(ImmutableArray<string> elementType) => elementType;

    public ImmutableArray<string> GetPinnedType(ImmutableArray<string> elementType) => elementType;

    /// <summary>
    /// Names found in the modifier are dropped; only the type it decorates counts.
    /// </summary>
    public ImmutableArray<string> GetModifiedType(ImmutableArray<string> modifier, ImmutableArray<string> unmodifiedType, bool isRequired) =>
        unmodifiedType;

    /// <summary>
    /// Return type first, then the parameters in order.
    /// </summary>
    public ImmutableArray<string> GetFunctionPointerType(MethodSignature<ImmutableArray<string>> signature) =>
        signature.ParameterTypes.Aggregate(signature.ReturnType, (all, parameter) => all.AddRange(parameter));

    public ImmutableArray<string> GetGenericMethodParameter(object? genericContext, int index) => ImmutableArray<string>.Empty;

    public ImmutableArray<string> GetGenericTypeParameter(object? genericContext, int index) => ImmutableArray<string>.Empty;

    public ImmutableArray<string> GetPrimitiveType(PrimitiveTypeCode typeCode) => ImmutableArray<string>.Empty;

    /// <summary>The namespace-qualified name of a type; a nested type is named after the type that holds it.</summary>
    public string FullName(TypeDefinitionHandle handle)
    {
        TypeDefinition type = reader.GetTypeDefinition(handle);
        TypeDefinitionHandle declaring = type.GetDeclaringType();
        // Climbs until a type has no declaring type, so Deep inside Inner inside Space.Outer
        // yields Space.Outer.
        if (!declaring.IsNil)
        {
            return FullName(declaring);
        }
        string name = reader.GetString(type.Name);
        string space = reader.GetString(type.Namespace);
        // A type in the global namespace gets its bare name, without a leading dot.
        return space.Length == 0 ? name : space + "." + name;
    }
}
