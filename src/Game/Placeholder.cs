namespace PancakeStall.Game;
