namespace ZizTesting; public abstract class EngineTest;
