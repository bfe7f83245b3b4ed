namespace PancakeStall.Engine.Scene;
