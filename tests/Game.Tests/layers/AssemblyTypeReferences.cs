/*
 * Turns a compiled assembly file into pairs of type names, one for each type that uses another.
 * Read opens the file, ReadAll walks the type definitions, Uses gathers the names from one
 * definition and OfMethod those from one method and its body. References met as metadata handles
 * go through OfEntity, which resolves them by kind, while signatures are decoded by
 * TypeNameCollector into arrays of names. Duplicates are allowed along the way and vanish in the
 * set that ReadAll fills.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Pralix.Game.Tests.Layers;

/// <summary>
/// Reads which of an assembly's own types each of its types uses, from the compiled metadata: base types and
/// interfaces, fields, method signatures, locals, attributes, generic constraints and every type, method and
/// field a method body names. Nested and compiler-made types count as the type that declares them, so a
/// lambda's reference is its method's. Unused using lines leave no trace here.
/// </summary>
public sealed class AssemblyTypeReferences
{
    /// <summary>
    /// Reads from the image behind pe, so it is usable only while that stays open.
    /// </summary>
    private readonly MetadataReader reader;
    private readonly PEReader pe;
    private readonly TypeNameCollector names;

    private AssemblyTypeReferences(PEReader pe)
    {
        this.pe = pe;
        reader = pe.GetMetadataReader();
        names = new TypeNameCollector(reader);
    }

    /// <summary>Every (user, used) pair of distinct top-level type names in the assembly file.</summary>
    public static IReadOnlySet<(string From, string To)> Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        // ReadAll returns a filled set and not a lazy sequence, so nothing touches the image after
        // the stream and the PE reader are disposed.
        return new AssemblyTypeReferences(pe).ReadAll();
    }

    private HashSet<(string From, string To)> ReadAll()
    {
        var pairs = new HashSet<(string, string)>();
        foreach (TypeDefinitionHandle handle in reader.TypeDefinitions)
        {
            // Nested types are listed here too and take the name of their declaring type. A
            // lambda's closure class that uses its own outer type thus gives two equal names,
            // which the comparison below leaves out.
            string from = names.FullName(handle);
            foreach (string to in Uses(reader.GetTypeDefinition(handle)))
            {
                if (to != from)
                {
                    pairs.Add((from, to));
                }
            }
        }
        return pairs;
    }

    private IEnumerable<string> Uses(TypeDefinition type)
    {
        var used = new List<string>();
        // The base type is nil for an interface, and OfEntity then returns no names.
        used.AddRange(OfEntity(type.BaseType));
        foreach (InterfaceImplementationHandle handle in type.GetInterfaceImplementations())
        {
            used.AddRange(OfEntity(reader.GetInterfaceImplementation(handle).Interface));
        }
        used.AddRange(OfAttributes(type.GetCustomAttributes()));
        used.AddRange(OfGenericParameters(type.GetGenericParameters()));
        foreach (FieldDefinitionHandle handle in type.GetFields())
        {
            FieldDefinition field = reader.GetFieldDefinition(handle);
            // One field type can name several types, such as a dictionary with a game type as key
            // and another as value.
            used.AddRange(field.DecodeSignature(names, null));
            used.AddRange(OfAttributes(field.GetCustomAttributes()));
        }
        // Only the attributes are needed here: the accessors are methods, so their signatures and
        // bodies are read in the method loop below.
        foreach (PropertyDefinitionHandle handle in type.GetProperties())
        {
            used.AddRange(OfAttributes(reader.GetPropertyDefinition(handle).GetCustomAttributes()));
        }
        foreach (EventDefinitionHandle handle in type.GetEvents())
        {
            used.AddRange(OfEntity(reader.GetEventDefinition(handle).Type));
        }
        foreach (MethodDefinitionHandle handle in type.GetMethods())
        {
            used.AddRange(OfMethod(reader.GetMethodDefinition(handle)));
        }
        return used;
    }

    private IEnumerable<string> OfMethod(MethodDefinition method)
    {
        MethodSignature<ImmutableArray<string>> signature = method.DecodeSignature(names, null);
        foreach (string name in signature.ParameterTypes.SelectMany(parameter => parameter).Concat(signature.ReturnType))
        {
            yield return name;
        }
        foreach (string name in OfAttributes(method.GetCustomAttributes()).Concat(OfGenericParameters(method.GetGenericParameters())))
        {
            yield return name;
        }
        // An address of 0 marks a method without an IL body, such as an abstract or interface
        // method, so the signature and attributes are all there is.
        if (method.RelativeVirtualAddress == 0)
        {
            yield break;
        }
        MethodBodyBlock body = pe.GetMethodBody(method.RelativeVirtualAddress);
        // A body without locals has a nil signature handle, which cannot be decoded.
        if (!body.LocalSignature.IsNil)
        {
            StandaloneSignature locals = reader.GetStandaloneSignature(body.LocalSignature);
            foreach (string name in locals.DecodeLocalSignature(names, null).SelectMany(local => local))
            {
                yield return name;
            }
        }
        foreach (EntityHandle token in ILTokens.Read(body.GetILReader()))
        {
            foreach (string name in OfEntity(token))
            {
                yield return name;
            }
        }
    }

    /// <summary>
    /// Goes from each parameter to its constraints and from each constraint to its type, so a
    /// parameter without constraints adds nothing.
    /// </summary>
    private IEnumerable<string> OfGenericParameters(GenericParameterHandleCollection parameters) =>
        parameters.SelectMany(handle => reader.GetGenericParameter(handle).GetConstraints())
            .SelectMany(handle => OfEntity(reader.GetGenericParameterConstraint(handle).Type));

    /// <summary>
    /// The metadata names an attribute by its constructor, which OfEntity takes back to the
    /// declaring type.
    /// </summary>
    private IEnumerable<string> OfAttributes(CustomAttributeHandleCollection attributes) =>
        attributes.SelectMany(handle => OfEntity(reader.GetCustomAttribute(handle).Constructor));

    /// <summary>The assembly's own types a type, method, field or signature token names.</summary>
    private ImmutableArray<string> OfEntity(EntityHandle handle)
    {
        if (handle.IsNil)
        {
            return ImmutableArray<string>.Empty;
        }
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return ImmutableArray.Create(names.FullName((TypeDefinitionHandle)handle));
            case HandleKind.TypeSpecification:
                // A constructed type, such as an array or a generic instance, so one handle can
                // give several names.
                return reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(names, null);
            case HandleKind.MethodDefinition:
                MethodDefinition method = reader.GetMethodDefinition((MethodDefinitionHandle)handle);
                return ImmutableArray.Create(names.FullName(method.GetDeclaringType()));
            case HandleKind.FieldDefinition:
                FieldDefinition field = reader.GetFieldDefinition((FieldDefinitionHandle)handle);
                return ImmutableArray.Create(names.FullName(field.GetDeclaringType()));
            case HandleKind.MemberReference:
                MemberReference member = reader.GetMemberReference((MemberReferenceHandle)handle);
                // The parent matters for members of generic instances: in a call to Add on a List
                // of a game type, the signature holds only a placeholder for the element, and the
                // parent names the game type. The recursion ends there, as a parent is a type, a
                // module or a method definition.
                ImmutableArray<string> parent = OfEntity(member.Parent);
                return member.GetKind() == MemberReferenceKind.Field
                    ? parent.AddRange(member.DecodeFieldSignature(names, null))
                    : parent.AddRange(OfSignature(member.DecodeMethodSignature(names, null)));
            case HandleKind.MethodSpecification:
                MethodSpecification instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                // For a generic call, the method gives its own names and the instantiation adds
                // the type arguments, which appear nowhere else in the instruction.
                return OfEntity(instantiation.Method)
                    .AddRange(instantiation.DecodeSignature(names, null).SelectMany(argument => argument));
            case HandleKind.StandaloneSignature:
                StandaloneSignature standalone = reader.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                // A call through a function pointer carries a method signature instead of a
                // method.
                return standalone.GetKind() == StandaloneSignatureKind.Method
                    ? OfSignature(standalone.DecodeMethodSignature(names, null))
                    : ImmutableArray<string>.Empty;
            default:
                // Type references end here: they point to types defined in other assemblies, which
                // are not wanted in the pairs.
                return ImmutableArray<string>.Empty;
        }
    }

    /// <summary>
    /// Starts with the names in the return type and appends those of each parameter, so a void
    /// method without parameters adds no game type.
    /// </summary>
    private static ImmutableArray<string> OfSignature(MethodSignature<ImmutableArray<string>> signature) =>
        signature.ParameterTypes.Aggregate(signature.ReturnType, (all, parameter) => all.AddRange(parameter));
}
