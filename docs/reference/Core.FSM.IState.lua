---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}
Core.FSM = Core.FSM or {}

--- A state of a state machine, such as a step of the boot; its name is its class's name.
---@class Core.FSM.IState
---@field name string # (read-only) The state's name, its class's name without the namespace, such as "GameMainState".
---@field OnGetSubState fun(self: Core.FSM.IState): integer # The step within the state, as the state counts them; 0 for one without steps. The download's state gives its phase: 0 before it begins, then a number from 1 to 21 for each step, from fetching the version file to installing an app, 22 when it is done and 23 after an error.
Core.FSM.IState = {}
