/*
 * Serves as the request type for the task tests and carries no data.
 */
namespace ZelkorEngine.Tests.EventBus;

internal sealed class AnswerRequest
{
}
