namespace PancakeStall.Engine.RaylibBackend;
