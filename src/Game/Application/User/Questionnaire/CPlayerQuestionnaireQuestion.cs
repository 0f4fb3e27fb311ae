using Application.Signals;

namespace Application.User;

/// <summary>One question of the player questionnaire: its key and its answers (keys too).</summary>
public sealed record CPlayerQuestionnaireQuestion(string Question, CPlayerQuestionnaireOptionsData[] Options);
