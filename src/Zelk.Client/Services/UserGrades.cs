namespace Zelk.Client.Services;

/// <summary>The bands of levels, each with its own avatar frame.</summary>
public enum UserGrades
{
    FirstGreen,
    SecondOrange,
    ThirdBlue,
    FourthSilver,
    FifthYellow,
}
