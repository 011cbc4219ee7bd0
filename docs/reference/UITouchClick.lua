---@meta
-- Generated from the bindings. Do not edit.

---@class UITouchClick : Engine.Component
---@field audioId integer # Unlike a button's, 0 is silent.
---@field canPassEvent boolean
---@field param1 integer
---@field param2 string?
---@field playAudio boolean
---@field pressRepeat number
---@field pressTime number
---@field OnLongPressDown fun(self: UITouchClick)
---@field OnLongPressUp fun(self: UITouchClick)
---@field OnPointerClick fun(self: UITouchClick, pointer: Engine.PointerEvent)
---@field OnPointerDown fun(self: UITouchClick, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: UITouchClick, pointer: Engine.PointerEvent)
---@field OnResetWindowBase fun(self: UITouchClick)
---@field OnTriggerClick fun(self: UITouchClick)
---@field OnTriggerPress fun(self: UITouchClick)
UITouchClick = {}
