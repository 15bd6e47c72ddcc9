namespace Marrowick.Core;

/// <summary>A map authored in content or in a template and only read by the game. It keeps the order it was written in.</summary>
public class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>
    where TKey : notnull;

public sealed class IntStringDictionary : SerializableDictionary<int, string>;

public sealed class StringIntDictionary : SerializableDictionary<string, int>;

public sealed class StringTransformDictionary : SerializableDictionary<string, Node>;

public sealed class StringSceneObjectDictionary : SerializableDictionary<string, Node>;

public sealed class SceneObjectPSDictionary : SerializableDictionary<Node, ParticleEmitter>;
