---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- The sound event of each button sound id, which PlayBtnAudio plays. The scripts load the table and its banks; other sounds are made with UtilTool.CreateEventByGuid or Sounds.CreateForClip and played with SoundInstance.Start.
---@class AudioManager
---@field ClearData fun() # Forgets the button sounds table; no button sound plays until Init loads it again.
---@field Init fun() # Loads the button sounds table, Datas/btn_sound.csv from an update's copy in the writable folder or else from the package, in place of the one loaded before. Each row holds a sound id and the GUID of its sound event, such as 1,2624ca19-f656-416f-9661-46150c73d0c6,confirm; further cells are not read, and an id that is no whole number counts as 0. Without the file the table stays empty, with a warning line; a row of fewer than two cells, or an id already loaded, is skipped with an error line. An error when a row names no GUID. The rows before it stay loaded.
---@field PlayBtnAudio fun(audioId: integer) # Plays the button sound of that id once, as its row of the table names it; an id without a row plays nothing, and a row whose sound event is in no loaded bank plays nothing, with a warning line.
AudioManager = {}
