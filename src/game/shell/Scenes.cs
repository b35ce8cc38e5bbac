namespace Tovra;

/// <summary>Every scene, by its name. Level data stores the values, so they are fixed.</summary>
public enum Scenes
{
    None = 0,
    Tovra_Splash = 1,
    Push = 2,
    MainMenu = 3,
    RateMeScene = 4,
    LinearLevelsMap = 5,
    NewMap = 6,
    MapInfinity = 7,
    ShopTrains = 8,
    Level_1_EMHI = 9,
    Level_2_EMHI = 10,
    Level_3_EMHI = 11,
    Level_4_EMHI = 12,
    Level_5_EMHI = 13,
    Level_6_EMHI = 14,
    Level_7_EMHI = 15,
    Level_8_EMHI = 16,
    Level_9_EMHI = 17,
    Level_10_EMHI = 18,
    Level_11_EMHI = 19,
    Level_12_EMHI = 20,
    Level_13_EMHI = 21,
    Level_14_EMHI = 22,
    Level_15_EMHI = 23,
    Level_16_EMHI = 24,
    Level_17_EMHI = 25,
    Level_18_EMHI = 26,
    Level_19_EMHI = 27,

    /// <summary>The tutorial.</summary>
    Study_Level = 28,
    InfinityLevelsMap = 29,
    HomeADSBox = 31,

    /// <summary>Where the passengers mode is played.</summary>
    NewGamePlay = 32,
    LinearPassengerMap = 33,

    /// <summary>The boot scene, which chooses between the tutorial and the main menu.</summary>
    InitStartGame = 34,
}
