namespace Engine;

/// <summary>
/// Marks a component's reference field that its scene must set: the component cannot work
/// without it. Loading fails when the scene leaves it out or sets it to null, naming the scene,
/// the object and the field, so the code can use the reference as it is.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
