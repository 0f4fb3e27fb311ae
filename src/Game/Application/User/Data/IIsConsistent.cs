namespace Application.User;

/// <summary>A value whose local and server sides can be compared.</summary>
public interface IIsConsistent : IIHaveUserDataToValidate
{
    bool IsConsistent();
}
