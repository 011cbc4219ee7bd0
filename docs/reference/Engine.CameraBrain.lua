---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Puts its object, and the field of view of its camera, where the live VirtualCamera says, or while a timeline shows one, where that one says, at each late step; with neither, it leaves them as they are.
---@class Engine.CameraBrain : Engine.Component
---@field TrackName string # (static read-only) "CameraRig": UtilTool.SetPlayableDirectorCamera binds to the brain the first unbound track whose name holds it.
---@field shot Engine.VirtualCamera? # (read-only) The virtual camera that a timeline's camera track shows now, over any live one; nil while no track shows one.
Engine.CameraBrain = {}
