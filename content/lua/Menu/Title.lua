-- The title runs this script, and so do the result, ending and mission screens: keep it free of anything that only the title needs.
local menu = require("msif.cs")

-- Commands that widgets and processors send as text, such as "LoadScene,s@AreaMap".
functionTable = {}

function functionTable.LoadScene(sceneName)
  menu._LoadScene(sceneName)
end

-- The host asks for all three steps, though no screen has work for them.
return {
  Start = function(processor) end,
  Update = function() end,
  End = function() end,
}
