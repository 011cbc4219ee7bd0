---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}

--- Base of the managers that are components of the scene.
---@class Core.SingletonComponentBase : Engine.Component
---@field Init fun(self: Core.SingletonComponentBase) # Marks it initialised, after the manager's own set-up, which runs here when it wakes. Called from a script it runs that set-up again; after UnInit it does not bring back what UnInit let go of. GameResMgr then has its manifest again before the call returns, but the assets that UnInit unloaded stay unloaded.
---@field IsInited fun(self: Core.SingletonComponentBase): boolean # Whether Init has run since it woke or was last uninitialised.
---@field UnInit fun(self: Core.SingletonComponentBase) # Marks it uninitialised, after the manager's own shut-down: GameResMgr, for one, unloads every asset and stops its loader, as when the game quits. Leave it to the shell.
Core.SingletonComponentBase = {}
