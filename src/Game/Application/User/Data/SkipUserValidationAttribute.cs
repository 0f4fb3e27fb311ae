namespace Application.User;

/// <summary>Keeps the consistency validator from descending into the member it is put on.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SkipUserValidationAttribute : Attribute
{
}
