using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Application.User;

/// <summary>Answers the build-user task: when the task returns, the new user is built, synced and announced.</summary>
public sealed class CUserBuilder : IInitializable
{
    private readonly IEventBus _eventBus;
    private readonly CUserProvider _userProvider;
    private readonly DiContainer _container;

    public CUserBuilder(IEventBus eventBus, CUserProvider userProvider, DiContainer container)
    {
        _eventBus = eventBus;
        _userProvider = userProvider;
        _container = container;
    }

    public void Initialize() => _eventBus.AddTaskHandler<CBuildUserRequest>(HandleBuildUserCommand);

    public void HandleBuildUserCommand(CBuildUserRequest request) =>
        _userProvider.CreateNewUserData(request.UserDto, _container);
}
