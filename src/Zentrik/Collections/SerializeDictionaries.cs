namespace Zentrik;

/// <summary>An ordered map by text key: the container of table rows and player records.</summary>
[Serializable]
public class SerializeDictionaryString<T> : SerializableDictionary<string, T>;

/// <summary>An ordered map by number.</summary>
[Serializable]
public class SerializeDictionaryInt<V> : SerializableDictionary<int, V>;

/// <summary>Texts by text key.</summary>
[Serializable]
public class DictionaryStringString : SerializableDictionary<string, string>;

/// <summary>Sprites by text key.</summary>
[Serializable]
public class SerializeDictionaryStringSprite : SerializableDictionary<string, Sprite>;

/// <summary>A colour for each scene object.</summary>
[Serializable]
public class ObjectColorDictionary : SerializableDictionary<SceneObject, Color>;

/// <summary>The stored form of a palette.</summary>
[Serializable]
public class ColorArrayStorage : SerializableDictionary.Storage<Color[]>;

/// <summary>Palettes by text key.</summary>
[Serializable]
public class StringColorArrayDictionary : SerializableDictionary<string, Color[], ColorArrayStorage>;

/// <summary>A text for each system language.</summary>
[Serializable]
public class SerializeDictionarySystemLanguageString : SerializableDictionary<SystemLanguage, string>;

/// <summary>Typefaces by text key. All labels share one font, so a style is what tells them apart.</summary>
[Serializable]
public class SerializeDictionaryStringFontAsset : SerializableDictionary<string, TextStyle>;
