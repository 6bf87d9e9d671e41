namespace Vantrel.Core;

/// <summary>An event that carries a number.</summary>
public sealed class FloatEvent : Signal<float>;

/// <summary>An event that carries a point or a displacement.</summary>
public sealed class Vector3Event : Signal<Vector3>;

/// <summary>An event that carries a setting's key and its new value.</summary>
public sealed class SettingEvent : Signal<string, int>;
