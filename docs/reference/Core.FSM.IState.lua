---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}
Core.FSM = Core.FSM or {}

--- A state of a state machine, such as a step of the boot; its name is its class's name.
---@class Core.FSM.IState
---@field name string # (read-only) The state's name, its class's name without the namespace, such as "GameMainState".
---@field OnGetSubState fun(self: Core.FSM.IState): integer # The step within the state, as the state counts them; 0 for one without steps. The download's state gives its phase: 0 before it begins, 11 while the download waits to start, as for the player's consent, 12 as it starts, 13 while the resources download, 14 once they have, while they are checked, 15 while it is suspended, 22 when it is done and 23 after an error. It gives no other number.
Core.FSM.IState = {}
