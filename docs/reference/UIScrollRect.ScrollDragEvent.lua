---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

UIScrollRect = UIScrollRect or {}

--- Gets the pointer's screen position in pixels from the bottom left.
---@class UIScrollRect.ScrollDragEvent
---@field New fun(callback: fun(posX: number, posY: number)): fun(posX: number, posY: number) # Gets the pointer's screen position in pixels from the bottom left.
UIScrollRect.ScrollDragEvent = {}
