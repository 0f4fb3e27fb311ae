namespace Application.User;

/// <summary>Marks an object of the user model into which the consistency validator descends.</summary>
public interface IIHaveUserDataToValidate
{
}
