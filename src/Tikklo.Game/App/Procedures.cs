namespace Tikklo.Game;

/// <summary>The procedure that the game starts and stays in; the scene states do all the work.</summary>
public sealed class ProcedureLaunch : ProcedureBase;

/// <summary>The procedure that goes with <see cref="LoadingScene"/>.</summary>
public sealed class ProcedureLoading : ProcedureBase;

/// <summary>The procedure that goes with <see cref="MainScene"/>.</summary>
public sealed class ProcedureMain : ProcedureBase;
