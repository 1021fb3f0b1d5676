/*
 * Holds the encoder's stack of open containers and the ways to walk each kind of container. An
 * opening method picks a Source, pushes a Frame through Open, which also writes the bracket, and
 * then fills the fields that source needs. MoveNext reads those fields to give one key and value
 * per call, until it returns false and Close writes the closing bracket. Release undoes an opening
 * for both Close and CloseAll, so the shared m_Depth, m_ReflectedDepth and m_Open stay in step.
 * What reflection finds out about a type is kept in static caches shared by all encoders.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zenlo.Engine;

namespace Zenlo;

public static partial class JSON
{
    public sealed partial class Encoder
    {
        /// <summary>
        /// Compared with the depth before the push, so the 33rd nested container is the first one
        /// checked. A list that holds itself is therefore opened 32 times before it is refused.
        /// </summary>
        private const int CycleCheckDepth = 32;

        /// <summary>
        /// Deepest nesting written. A replacer that wraps every value in a new container never ends and would
        /// exhaust memory; past this depth writing stops with an overflow error instead.
        /// </summary>
        internal const int MaxDepth = 1 << 20;

        /// <summary>
        /// A null entry is a result too: the type was searched and has no generic dictionary
        /// interface, so the search is not repeated.
        /// </summary>
        private static readonly ConcurrentDictionary<Type, DictionaryAccess?> s_GenericAccess = new();
        private static readonly ConcurrentDictionary<Type, Member[]> s_Members = new();

        /// <summary>
        /// Chosen once when a frame opens and switched on by MoveNext. The filtered kinds walk
        /// m_Filter instead of the container, so members come out in filter order and a key listed
        /// twice is written twice.
        /// </summary>
        private enum Source
        {
            Map,
            FilteredMap,
            Entries,
            FilteredEntries,
            ObjectList,
            List,
            Enumerator,
            Members,
            FilteredMembers,
        }

        /// <summary>An open object or array: where its members come from and how many were written.</summary>
        private sealed class Frame
        {
            public Source source;
            /// <summary>
            /// Decides the brackets, whether keys are written, and whether an Undefined item
            /// becomes null (array) or is left out (object).
            /// </summary>
            public bool isArray;
            /// <summary>
            /// Set when this frame was counted in m_ReflectedDepth, so that Release takes back
            /// exactly what was added.
            /// </summary>
            public bool reflected;
            /// <summary>
            /// Counts members written, not members read: a skipped Undefined member must not cause
            /// a comma before the next one.
            /// </summary>
            public int count;
            /// <summary>
            /// Next position in the filter, list or member array, depending on the source. For
            /// Enumerator it only numbers the elements.
            /// </summary>
            public int index;
            /// <summary>
            /// Serves as the identity stored in m_Open and as the object that TryGet and the member
            /// readers read from.
            /// </summary>
            public object container = null!;
            /// <summary>
            /// A mutable struct, so it is advanced in place in this field; advancing a copy would
            /// return the first entry again and again.
            /// </summary>
            public Dictionary<string, object?>.Enumerator mapEnumerator;
            public Dictionary<string, object?>? map;
            public IEnumerator<KeyValuePair<string, object?>>? entries;
            public DictionaryAccess? access;
            public List<object?>? objectList;
            public IList? list;
            public IEnumerator? enumerator;
            public Member[]? members;

            /// <summary>
            /// Frames are reused at their depth. An enumerator left behind would be disposed a
            /// second time when a later container in the same frame is released. The plain flags
            /// and counters are reset by Open instead.
            /// </summary>
            public void Clear()
            {
                mapEnumerator = default;
                map = null;
                entries = null;
                access = null;
                objectList = null;
                list = null;
                enumerator = null;
                members = null;
                container = null!;
            }
        }

        /// <summary>
        /// Pushes the container and returns its frame, whose source-specific field the caller must
        /// fill before the next MoveNext. The checks run before the push, so when one throws,
        /// m_Depth still counts just the frames that CloseAll has to release.
        /// </summary>
        private Frame Open(object container, bool isArray, Source source)
        {
            // A structure that contains itself nests without end, so shallow ones need no check;
            // from a fixed depth on, the open containers are tracked by identity.
            if (m_Open == null && m_Depth >= CycleCheckDepth)
            {
                // Compares by reference: two distinct containers that happen to be equal are no
                // cycle. The containers opened before tracking began are added first, or a link
                // back to one of them would be noticed later.
                m_Open = new HashSet<object>(ReferenceEqualityComparer.Instance);
                for (int i = 0; i < m_Depth; i++)
                    m_Open.Add(m_Frames[i].container);
            }
            // Holds open containers only, since Release removes them again. The same list may thus
            // appear twice side by side, but not inside itself.
            if (m_Open != null && !m_Open.Add(container))
                throw new InvalidOperationException("JSON.Stringify: the value contains itself; break the cycle before writing it.");
            if (m_Depth >= MaxDepth)
                throw new OverflowException($"JSON.Stringify: the value nests deeper than {MaxDepth} levels.");
            // Doubling from 8 slots reaches 1 << 20 after 17 steps, which is exactly MaxDepth.
            if (m_Depth == m_Frames.Length)
                Array.Resize(ref m_Frames, m_Depth * 2);
            // Siblings at one depth share a single Frame object, so each field not cleared by
            // Release has to be set again here.
            Frame frame = m_Frames[m_Depth] ??= new Frame();
            frame.container = container;
            frame.isArray = isArray;
            frame.source = source;
            frame.reflected = false;
            frame.count = 0;
            frame.index = 0;
            m_Depth++;
            m_Builder.Append(isArray ? '[' : '{');
            return frame;
        }

        /// <summary>
        /// An empty container gets no line break and stays [] or {} even when indenting. Otherwise
        /// the bracket goes one level less deep than the members: with a two-space indent and
        /// m_Depth 2, members have four spaces and the bracket two.
        /// </summary>
        private void Close()
        {
            Frame frame = m_Frames[m_Depth - 1];
            if (frame.count > 0 && m_Indent)
                m_Builder.Append('\n').Append(Gap(m_Depth - 1));
            m_Builder.Append(frame.isArray ? ']' : '}');
            Release(frame);
        }

        /// <summary>Lets go of every open frame (also after an error), disposing enumerators.</summary>
        private void CloseAll()
        {
            // Works from the innermost frame outwards. After a complete run m_Depth is already 0
            // and nothing happens.
            while (m_Depth > 0)
                Release(m_Frames[m_Depth - 1]);
        }

        /// <summary>
        /// The frame must be the top one, because m_Depth drops by one. Its container has to leave
        /// m_Open before Clear sets the reference to null.
        /// </summary>
        private void Release(Frame frame)
        {
            m_Open?.Remove(frame.container);
            if (frame.reflected)
                m_ReflectedDepth--;
            frame.entries?.Dispose();
            (frame.enumerator as IDisposable)?.Dispose();
            frame.Clear();
            m_Depth--;
        }

        /// <summary>
        /// With a filter the keys are looked up one by one, so no enumerator is created. Without
        /// one, adding to the map while it is being written, for instance from a replacer, makes
        /// the enumerator throw.
        /// </summary>
        private void OpenMap(Dictionary<string, object?> map)
        {
            Frame frame = Open(map, false, m_Filter != null ? Source.FilteredMap : Source.Map);
            frame.map = map;
            if (m_Filter == null)
                frame.mapEnumerator = map.GetEnumerator();
        }

        /// <summary>
        /// Both GetEntries implementations are iterators, so the dictionary itself is not touched
        /// until the first MoveNext on the result.
        /// </summary>
        private void OpenDictionary(object dictionary, DictionaryAccess access)
        {
            Frame frame = Open(dictionary, false, m_Filter != null ? Source.FilteredEntries : Source.Entries);
            frame.access = access;
            if (m_Filter == null)
                frame.entries = access.GetEntries(dictionary);
        }

        private void OpenCollection(IEnumerable collection)
        {
            // An IList is written as an array whatever else it implements, which also spares lists
            // the lookup by type. Dictionaries with the non-generic interface were taken by
            // WriteOtherValue before.
            if (collection is not IList)
            {
                DictionaryAccess? access = GenericAccessOf(collection.GetType());
                if (access != null)
                {
                    OpenDictionary(collection, access);
                    return;
                }
            }
            switch (collection)
            {
                case List<object?> objectList:
                    Open(collection, true, Source.ObjectList).objectList = objectList;
                    return;
                // Read by index with Count checked anew at each step, so no enumerator has to be
                // disposed.
                case IList list:
                    Open(collection, true, Source.List).list = list;
                    return;
                default:
                    // Open runs before GetEnumerator. If the latter throws, the frame is already
                    // on the stack with a null enumerator, which Release accepts.
                    Open(collection, true, Source.Enumerator).enumerator = collection.GetEnumerator();
                    return;
            }
        }

        /// <summary>
        /// Limits plain objects separately from MaxDepth. A property that builds a new object on
        /// each read nests without end, yet never repeats an identity for m_Open to notice.
        /// Dictionaries and lists in between neither count nor reset the count.
        /// </summary>
        private void OpenMembers(object value)
        {
            if (m_ReflectedDepth >= MaxReflectedDepth)
                throw new InvalidOperationException($"JSON.Stringify: plain objects nest deeper than {MaxReflectedDepth} levels; pass a dictionary or list instead.");
            Frame frame = Open(value, false, m_Filter != null ? Source.FilteredMembers : Source.Members);
            // The flag and the counter change together, before MembersOf, which may throw; Release
            // then lowers the counter correctly.
            frame.reflected = true;
            m_ReflectedDepth++;
            frame.members = MembersOf(value.GetType());
        }

        /// <summary>The next member or element of <paramref name="frame"/>; array keys are indexes as decimal text.</summary>
        private bool MoveNext(Frame frame, out string key, out object? value)
        {
            // Each case either returns one item and has moved past it, or breaks to the common
            // ending below. The filtered cases pass over absent keys within the same call, so
            // false means the end and not a missing key.
            switch (frame.source)
            {
                case Source.Map:
                    if (frame.mapEnumerator.MoveNext())
                    {
                        (key, value) = frame.mapEnumerator.Current;
                        return true;
                    }
                    break;
                case Source.FilteredMap:
                    while (frame.index < m_Filter!.Count)
                    {
                        string wanted = m_Filter[frame.index++];
                        // A null in the filter is skipped, because a dictionary lookup with a null
                        // key throws.
                        if (wanted != null && frame.map!.TryGetValue(wanted, out value))
                        {
                            key = wanted;
                            return true;
                        }
                    }
                    break;
                case Source.Entries:
                    if (frame.entries!.MoveNext())
                    {
                        (key, value) = frame.entries.Current;
                        return true;
                    }
                    break;
                case Source.FilteredEntries:
                    while (frame.index < m_Filter!.Count)
                    {
                        string wanted = m_Filter[frame.index++];
                        // How the key is compared depends on the access: a direct lookup where
                        // keys are strings, otherwise a search by key text.
                        if (wanted != null && frame.access!.TryGet(frame.container, wanted, out value))
                        {
                            key = wanted;
                            return true;
                        }
                    }
                    break;
                case Source.ObjectList:
                    // Count is read at each step, so elements that a replacer appends during
                    // writing are written as well.
                    if (frame.index < frame.objectList!.Count)
                    {
                        // The key must be made before the index moves on in the next statement, so
                        // that key and value belong to the same element.
                        key = ElementKey(frame.index);
                        value = frame.objectList[frame.index++];
                        return true;
                    }
                    break;
                case Source.List:
                    if (frame.index < frame.list!.Count)
                    {
                        key = ElementKey(frame.index);
                        value = frame.list[frame.index++];
                        return true;
                    }
                    break;
                case Source.Enumerator:
                    if (frame.enumerator!.MoveNext())
                    {
                        key = ElementKey(frame.index++);
                        value = frame.enumerator.Current;
                        return true;
                    }
                    break;
                case Source.Members:
                    if (frame.index < frame.members!.Length)
                    {
                        Member member = frame.members[frame.index++];
                        key = member.name;
                        // The getter runs only now, just before the value is written; an exception
                        // in a property getter arrives wrapped in a TargetInvocationException.
                        value = member.read(frame.container);
                        return true;
                    }
                    break;
                case Source.FilteredMembers:
                    while (frame.index < m_Filter!.Count)
                    {
                        string wanted = m_Filter[frame.index++];
                        // Names are compared exactly, including case, and the first match wins. A
                        // null filter entry equals no name and is passed over.
                        Member? member = Array.Find(frame.members!, m => m.name == wanted);
                        if (member != null)
                        {
                            key = wanted;
                            value = member.read(frame.container);
                            return true;
                        }
                    }
                    break;
            }
            // Reached when the source is exhausted; the caller uses neither out value after false.
            key = string.Empty;
            value = null;
            return false;
        }

        /// <summary>
        /// Array keys are seen only by the replacer and never written, so without a replacer no
        /// text is made for each index.
        /// </summary>
        private string ElementKey(int index) => m_Replacer != null ? Decoder.IndexText(index) : string.Empty;

        /// <summary>
        /// The invariant culture keeps number keys alike on every machine: 1.5 gives "1.5". An enum
        /// key becomes its name, whereas an enum value is written as a number. Different keys may
        /// give the same text, such as 1 and "1" in one Hashtable, and then both are written.
        /// </summary>
        internal static string KeyText(object key) => key switch
        {
            string text => text,
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => key.ToString() ?? string.Empty,
        };

        private const string ReflectionReason = "Plain objects and dictionaries known only by their generic interfaces are read by reflection.";

        /// <summary>How to read a dictionary that has only generic interfaces; null (written as a list) when reflection is off.</summary>
        private static DictionaryAccess? GenericAccessOf(Type type)
        {
            if (s_GenericAccess.TryGetValue(type, out DictionaryAccess? access)) return access;
            // GenericAccess is built for type arguments known only at run time, so dynamic code is
            // needed besides reflection. This null is not cached.
            if (!TypeShapes.ReflectionFallbackEnabled || !RuntimeFeature.IsDynamicCodeSupported) return null;
            // Two threads may both search the same type; GetOrAdd keeps one result, and the access
            // objects have no state that could differ.
            return s_GenericAccess.GetOrAdd(type, FindGenericAccess(type));
        }

        /// <summary>The public fields and properties of a plain object; a clear error when reflection is off (ahead-of-time builds).</summary>
        private static Member[] MembersOf(Type type)
        {
            // The cached array is shared by all encoders and must not be changed after it is
            // stored.
            if (s_Members.TryGetValue(type, out Member[]? members)) return members;
            if (!TypeShapes.ReflectionFallbackEnabled)
                throw new NotSupportedException($"JSON.Stringify: the members of {type.Name} cannot be read in this build, which has no reflection; pass a dictionary, a list or a Lua table instead.");
            return s_Members.GetOrAdd(type, FindMembers(type));
        }

        /// <summary>
        /// The first matching interface decides. For a type implementing
        /// IReadOnlyDictionary&lt;string, int&gt; the result is a GenericAccess&lt;string, int&gt;;
        /// the interface's arguments are in the order that class expects.
        /// </summary>
        [RequiresUnreferencedCode(ReflectionReason)]
        [RequiresDynamicCode(ReflectionReason)]
        private static DictionaryAccess? FindGenericAccess(Type type)
        {
            foreach (Type candidate in type.GetInterfaces())
            {
                // GetGenericTypeDefinition throws for a type that is not generic, so those are
                // passed over first.
                if (!candidate.IsGenericType)
                    continue;
                Type definition = candidate.GetGenericTypeDefinition();
                if (definition == typeof(IDictionary<,>) || definition == typeof(IReadOnlyDictionary<,>))
                {
                    Type accessType = typeof(GenericAccess<,>).MakeGenericType(candidate.GetGenericArguments());
                    return (DictionaryAccess)Activator.CreateInstance(accessType)!;
                }
            }
            return null;
        }

        /// <summary>
        /// Lists fields before properties, which is also the order they are written in without a
        /// filter. The readers take the object as an argument, so one array serves all instances of
        /// the type.
        /// </summary>
        [RequiresUnreferencedCode(ReflectionReason)]
        private static Member[] FindMembers(Type type)
        {
            var members = new List<Member>();
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                members.Add(new Member(field.Name, field.GetValue));
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                // Leaves out indexers, which need arguments, and properties without a public
                // getter. CanRead is also true for a private getter, hence the last test.
                if (property.CanRead && property.GetIndexParameters().Length == 0 && property.GetMethod!.IsPublic)
                    members.Add(new Member(property.Name, property.GetValue));
            }
            return members.ToArray();
        }

        /// <summary>A public field or property of a plain object, with its reader.</summary>
        private sealed class Member(string name, Func<object?, object?> read)
        {
            public readonly string name = name;
            public readonly Func<object?, object?> read = read;
        }

        /// <summary>Reads the entries of one kind of dictionary with their keys as text.</summary>
        private abstract class DictionaryAccess
        {
            /// <summary>
            /// The caller owns the enumerator and has to dispose it.
            /// </summary>
            public abstract IEnumerator<KeyValuePair<string, object?>> GetEntries(object dictionary);

            /// <summary>
            /// Searches from the start and compares key texts, so the filter key "5" finds the
            /// integer key 5. The first match wins, and each call costs a pass over the entries.
            /// </summary>
            public virtual bool TryGet(object dictionary, string key, out object? value)
            {
                using IEnumerator<KeyValuePair<string, object?>> entries = GetEntries(dictionary);
                while (entries.MoveNext())
                {
                    if (entries.Current.Key == key)
                    {
                        value = entries.Current.Value;
                        return true;
                    }
                }
                value = null;
                return false;
            }
        }

        /// <summary>
        /// Serves every IDictionary that has no faster case, including a Dictionary&lt;string,
        /// int&gt;. It inherits the searching TryGet, so a filter costs its length times the number
        /// of entries.
        /// </summary>
        private sealed class NonGenericAccess : DictionaryAccess
        {
            public static readonly NonGenericAccess s_Instance = new();

            public override IEnumerator<KeyValuePair<string, object?>> GetEntries(object dictionary)
            {
                IDictionaryEnumerator entries = ((IDictionary)dictionary).GetEnumerator();
                while (entries.MoveNext())
                    yield return new KeyValuePair<string, object?>(KeyText(entries.Key), entries.Value);
            }
        }

        private sealed class GenericAccess<TKey, TValue> : DictionaryAccess
        {
            public override IEnumerator<KeyValuePair<string, object?>> GetEntries(object dictionary)
            {
                // Both generic dictionary interfaces extend this enumerable, so one cast covers
                // either.
                foreach (KeyValuePair<TKey, TValue> entry in (IEnumerable<KeyValuePair<TKey, TValue>>)dictionary)
                    yield return new KeyValuePair<string, object?>(KeyText(entry.Key!), entry.Value);
            }

            /// <summary>
            /// Looks up directly when the keys are strings. The dictionary's own comparer then
            /// applies: one that ignores case finds "ID" for the filter key "id", and the member is
            /// written as "id".
            /// </summary>
            public override bool TryGet(object dictionary, string key, out object? value)
            {
                if (dictionary is IReadOnlyDictionary<string, TValue> readOnly)
                {
                    bool found = readOnly.TryGetValue(key, out TValue? item);
                    // After a miss this is the default of TValue, for example a boxed 0, so only
                    // the returned flag tells whether the key exists.
                    value = item;
                    return found;
                }
                // Needed for types that implement the writable interface but not the read-only
                // one.
                if (dictionary is IDictionary<string, TValue> writable)
                {
                    bool found = writable.TryGetValue(key, out TValue? item);
                    value = item;
                    return found;
                }
                // Keys of another type can only be matched by their text.
                return base.TryGet(dictionary, key, out value);
            }
        }
    }
}
