using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Velquar.Dev;

// A generic class's statics belong to each of its closed forms, and no assembly lists those among its types. The metadata of
// the code says which forms it names; only those whose class has statics are loaded, since loading every form costs more
// than the census can spare.
public sealed partial class HeapCensus
{
    private static readonly ConcurrentDictionary<Assembly, Type[]> GenericsNamed = new();

    /// <summary>
    /// The closed generic classes with statics that the assembly's code names, and those that it names over a type parameter,
    /// closed over each plain type that the assembly passes to a generic method of its own (as a buffer passes its element type).
    /// </summary>
    private static Type[] GenericsNamedBy(Assembly assembly) => GenericsNamed.GetOrAdd(assembly, static assembly =>
    {
        if (string.IsNullOrEmpty(assembly.Location)) return [];
        using var file = new PEReader(File.OpenRead(assembly.Location));
        if (!file.HasMetadata) return [];

        var named = new Metadata(assembly.ManifestModule, file.GetMetadataReader());
        var (closed, open) = (new HashSet<Type>(), new HashSet<Type>());
        foreach (var row in Rows(named.Reader, TableIndex.TypeSpec))
        {
            var handle = MetadataTokens.TypeSpecificationHandle(row);
            var signature = named.Reader.GetBlobReader(named.Reader.GetTypeSpecification(handle).Signature);
            if (signature.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance) continue;
            signature.ReadByte();
            if (named.DefinitionWithStatics(signature.ReadTypeHandle()) is not { } definition) continue;
            if (named.Resolve(handle) is { ContainsGenericParameters: false } type) closed.Add(type);
            else open.Add(definition);
        }

        // The framework's own generic code is left out: it passes thousands of types, and its pools are named closed as well.
        var own = !assembly.Location.StartsWith(RuntimeEnvironment.GetRuntimeDirectory(), StringComparison.Ordinal);
        if (open.Count == 0 || !own) return [.. closed];

        var arguments = Rows(named.Reader, TableIndex.MethodSpec)
            .SelectMany(row => named.PlainArguments(named.Reader.GetMethodSpecification(MetadataTokens.MethodSpecificationHandle(row)).Signature)).ToHashSet();
        return [.. closed.Concat(open.Where(definition => definition.GetGenericArguments().Length == 1)
            .SelectMany(definition => arguments.Select(argument => Closed(definition, argument))).OfType<Type>()).Distinct()];
    });

    private static IEnumerable<int> Rows(MetadataReader reader, TableIndex table) => Enumerable.Range(1, reader.GetTableRowCount(table));

    private static Type? Closed(Type definition, Type argument)
    {
        if (argument.IsPointer || argument.IsByRefLike || argument.IsFunctionPointer) return null;
        try
        {
            return definition.MakeGenericType(argument);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Reads an assembly's metadata, loading only the types that the census needs.</summary>
    private sealed class Metadata(Module module, MetadataReader reader)
    {
        private readonly Dictionary<EntityHandle, Type?> _definitions = [];

        public MetadataReader Reader => reader;

        public Type? Resolve(EntityHandle handle)
        {
            try
            {
                return module.ResolveType(MetadataTokens.GetToken(handle));
            }
            catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException or IOException or MissingMemberException)
            {
                return null;
            }
        }

        /// <summary>The generic class that the handle names, if it has statics of its own.</summary>
        public Type? DefinitionWithStatics(EntityHandle handle)
        {
            if (_definitions.TryGetValue(handle, out var known)) return known;

            var hasStatics = handle.Kind != HandleKind.TypeDefinition
                || reader.GetTypeDefinition((TypeDefinitionHandle)handle).GetFields().Select(reader.GetFieldDefinition)
                    .Any(field => (field.Attributes & (FieldAttributes.Static | FieldAttributes.Literal)) == FieldAttributes.Static);
            var definition = hasStatics ? Resolve(handle) : null;
            return _definitions[handle] = definition is not null && HasStatics(definition) ? definition : null;
        }

        /// <summary>The type arguments of a generic method's instantiation that are plain types, up to the first that is not.</summary>
        public IEnumerable<Type> PlainArguments(BlobHandle instantiation)
        {
            var signature = reader.GetBlobReader(instantiation);
            if (signature.ReadSignatureHeader().Kind != SignatureKind.MethodSpecification) yield break;
            for (var count = signature.ReadCompressedInteger(); count > 0; count--)
            {
                var code = signature.ReadSignatureTypeCode();
                var type = code == SignatureTypeCode.TypeHandle ? Resolve(signature.ReadTypeHandle()) : Primitive(code);
                if (type is null) yield break;
                yield return type;
            }
        }

        private static Type? Primitive(SignatureTypeCode code) => code switch
        {
            SignatureTypeCode.Boolean => typeof(bool),
            SignatureTypeCode.Char => typeof(char),
            SignatureTypeCode.SByte => typeof(sbyte),
            SignatureTypeCode.Byte => typeof(byte),
            SignatureTypeCode.Int16 => typeof(short),
            SignatureTypeCode.UInt16 => typeof(ushort),
            SignatureTypeCode.Int32 => typeof(int),
            SignatureTypeCode.UInt32 => typeof(uint),
            SignatureTypeCode.Int64 => typeof(long),
            SignatureTypeCode.UInt64 => typeof(ulong),
            SignatureTypeCode.Single => typeof(float),
            SignatureTypeCode.Double => typeof(double),
            SignatureTypeCode.String => typeof(string),
            SignatureTypeCode.Object => typeof(object),
            _ => null,
        };
    }
}
